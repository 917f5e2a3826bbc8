namespace Pelvor.Pooling;

/// <summary>The waiting copies of one template, handed out in the order they came back.</summary>
public sealed class ObjectPool(Template original)
{
    private readonly Queue<IPoolObject> objects = [];

    public bool Holds(IPoolObject poolObject) => objects.Contains(poolObject);

    public void Pool(IPoolObject poolObject) => objects.Enqueue(poolObject);

    /// <summary>A waiting copy or a new one. Without a parent it survives scene loads.</summary>
    public T Get<T>(Transform? parent = null)
        where T : class, IPoolObject
    {
        while (objects.TryDequeue(out IPoolObject? waiting))
        {
            if (waiting.IsAlive())
            {
                waiting.Scenelet.SetParent(parent?.Scenelet);
                waiting.Scenelet.IsActive = true;
                return (T)waiting;
            }
        }

        Scenelet copy = original.Copy(parent?.Scenelet);
        if (parent is null)
        {
            copy.KeepAcrossScenes();
        }

        return copy.Require<T>();
    }
}
