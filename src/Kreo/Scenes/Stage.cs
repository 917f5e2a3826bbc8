namespace Kreo.Scenes;

/// <summary>The scenes that are loaded now, and the way to others.</summary>
public static class Stage
{
    static Stage() => Engine.ForgetAtShutdown(() => SceneLoaded = null);

    /// <summary>A scene's components have been created and enabled; their first frame is still to come.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene last loaded in place of the others. New root scenelets go into it.</summary>
    public static Scene ActiveScene => Engine.Current.Scenes.Active;

    /// <summary>Loads a scene in place of all those loaded.</summary>
    public static SceneLoad Load(string sceneName) => Engine.Current.Scenes.Request(sceneName, isAdditive: false);

    /// <summary>Loads a scene on top of those loaded.</summary>
    public static SceneLoad LoadOnTop(string sceneName) => Engine.Current.Scenes.Request(sceneName, isAdditive: true);

    /// <summary>Takes away a scene that was loaded on top. Its scenelets go at the end of the frame.</summary>
    public static void Unload(string sceneName) => Engine.Current.Scenes.Unload(sceneName);

    /// <summary>The first such component anywhere. It searches everything, so it is not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component anywhere. It searches everything, so it is not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (Scenelet root in Engine.Current.Scenes.Roots.Where(root => includeInactive || root.IsActive))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    internal static void AnnounceLoaded(Scene scene) => Log.Guard(SceneLoaded, scene);
}
