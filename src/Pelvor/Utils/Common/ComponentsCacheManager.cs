namespace Pelvor.Utils.Common;

/// <summary>The way to the <see cref="ComponentsCache"/>.</summary>
public static class ComponentsCacheManager
{
    private static ComponentsCache? cacheInstance;

    static ComponentsCacheManager() => Engine.ForgetAtShutdown(() => cacheInstance = null);

    /// <summary>
    /// The scenelet's component of this type, looked for only once: one that is added later is never seen, and one
    /// that is removed is still returned.
    /// </summary>
    public static T? GetCachedComponent<T>(Scenelet? scenelet)
        where T : class
    {
        if (!scenelet.IsAlive())
        {
            return null;
        }

        if (!cacheInstance.IsAlive())
        {
            cacheInstance = Stage.ActiveScene.Add(nameof(ComponentsCache)).Add(new ComponentsCache());
        }

        return cacheInstance.Get<T>(scenelet);
    }
}
