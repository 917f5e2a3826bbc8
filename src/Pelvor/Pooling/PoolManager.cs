/*
 * Hands out poolable objects by template and takes them back. Spawn finds or makes the pool named
 * after the template, gets a waiting or new copy from it, and stamps the copy with that name, by
 * which ReturnToPool later finds the pool again. The static methods reach the pools through one
 * registered manager, which is looked up in the stage when none is known. Delayed returns share a
 * tag, so that an earlier return can cancel them.
 */
namespace Pelvor.Pooling;

/// <summary>Holds every pool, each under the name of its template.</summary>
public sealed class PoolManager : Component
{
    private const string DELAYED_RETURN_TAG = "DelayedReturn";

    private static PoolManager? instance;

    public PrewarmData[] prewarmElements = [];

    private readonly Dictionary<string, ObjectPool> pools = [];

    static PoolManager() => Engine.ForgetAtShutdown(() => instance = null);

    private static PoolManager? Registered => instance.IsAlive() ? instance : instance = Stage.Find<PoolManager>();

    public static T Spawn<T>(Template<T> template, Transform? parent = null)
        where T : class, IPoolObject
    {
        T poolObject = VerifyPool(template).Get<T>(parent);
        InitializeObject(poolObject, template.Name);
        return poolObject;
    }

    public static T Spawn<T>(Template<T> template, Vector2 position)
        where T : class, IPoolObject
    {
        T poolObject = Spawn(template);
        // Set after OnSpawnFromPool has run, so that method does not see this position yet.
        poolObject.Transform.Position = position;
        return poolObject;
    }

    public static T Spawn<T>(Template<T> template, Vector2 position, float rotation)
        where T : class, IPoolObject
    {
        T poolObject = Spawn(template, position);
        poolObject.Transform.Rotation = rotation;
        return poolObject;
    }

    /// <summary>Gives an object back. One that belongs to no pool is destroyed; one already back stays as it is.</summary>
    public static void ReturnToPool(IPoolObject? poolObject)
    {
        if (!poolObject.IsAlive() || Registered is not { } manager)
        {
            return;
        }

        if (!manager.pools.TryGetValue(poolObject.PoolId, out ObjectPool? pool))
        {
            poolObject.Scenelet.Destroy();
        }
        else if (!pool.Holds(poolObject))
        {
            // A return that is still pending would take the object from its next user.
            Scheduler.Kill(poolObject.Scenelet, DELAYED_RETURN_TAG);
            // Queued before OnReturnToPool is called, so a second return made from inside that
            // method finds the object held and does nothing.
            pool.Pool(poolObject);
            poolObject.OnReturnToPool();
            // The queue still refers to the object, so it has to outlast the scene it was used in.
            poolObject.Scenelet.KeepAcrossScenes();
            poolObject.Scenelet.IsActive = false;
        }
    }

    public static void ReturnToPool(Scenelet clone)
    {
        // The lookup is cached, so a pool component added after the first lookup is missed and the
        // clone is destroyed.
        if (ComponentsCacheManager.GetCachedComponent<IPoolObject>(clone) is { } poolObject)
        {
            ReturnToPool(poolObject);
        }
        else
        {
            clone.Destroy();
        }
    }

    public static void ReturnToPoolDelayed(IPoolObject poolObject, float delay) =>
        Scheduler.After(poolObject.Scenelet, delay, () => ReturnToPool(poolObject), DELAYED_RETURN_TAG);

    public static void ReturnToPoolDelayed(PoolManager manager, float delay, IPoolObject poolObject) =>
        ReturnToPoolDelayed(poolObject, delay);

    public static void ReturnToPoolDelayed(PoolManager manager, float delay, Scenelet clone) =>
        Scheduler.After(clone, delay, () => ReturnToPool(clone), DELAYED_RETURN_TAG);

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
        else if (instance != this)
        {
            Scenelet.Destroy();
        }

        // In a second manager this fills the pools of the registered one, because VerifyPool and
        // ReturnToPool both go through Registered.
        PreparePrewarm();
    }

    private static ObjectPool VerifyPool(Template template)
    {
        PoolManager manager = Registered ?? throw new InvalidOperationException("There is no PoolManager.");
        // Template names must be distinct: two templates of one name would share the pool, and so
        // the copies, of the first.
        if (!manager.pools.TryGetValue(template.Name, out ObjectPool? pool))
        {
            pool = new ObjectPool(template);
            manager.pools.Add(template.Name, pool);
        }

        return pool;
    }

    private static void InitializeObject(IPoolObject poolObject, string id)
    {
        poolObject.PoolId = id;
        poolObject.OnSpawnFromPool();
    }

    private void PreparePrewarm()
    {
        foreach (PrewarmData element in prewarmElements)
        {
            // The pool must exist before the copies are returned, since ReturnToPool destroys an
            // object whose PoolId names no pool.
            VerifyPool(element.prefab);
            for (int i = 0; i < element.amount; i++)
            {
                IPoolObject copy = element.prefab.Copy().Require<IPoolObject>();
                copy.PoolId = element.prefab.Name;
                // Calls OnReturnToPool on a copy that never had OnSpawnFromPool, so
                // implementations must cope with that order.
                ReturnToPool(copy);
            }
        }
    }
}
