namespace Project.IdSystem;

/// <summary>The entities of the gameplay scene, by id and in the order they were made.</summary>
public sealed class InstancedEntitiesManager : Component
{
    private static InstancedEntitiesManager? instance;

    private readonly Dictionary<string, EntityObject> instancedEntitiesLookup = [];
    private readonly List<EntityObject> instancedEntitiesList = [];
    private bool isInitialized;

    static InstancedEntitiesManager() => Engine.ForgetAtShutdown(() => instance = null);

    public static InstancedEntitiesManager Instance => instance.OrMissing();

    public IReadOnlyDictionary<string, EntityObject> InstancedEntitiesLookup => instancedEntitiesLookup;

    public IReadOnlyList<EntityObject> InstancedEntitiesList => instancedEntitiesList;

    /// <summary>Begins a gameplay scene with nothing registered, unless its first entity has already done that.</summary>
    public void Init()
    {
        if (!isInitialized)
        {
            ResetAll();
            isInitialized = true;
        }
    }

    /// <summary>Of two entities with one id, only the first is registered.</summary>
    public void AddEntity(EntityObject entity)
    {
        Init();
        if (instancedEntitiesLookup.TryAdd(entity.Id, entity))
        {
            instancedEntitiesList.Add(entity);
        }
    }

    public void RemoveEntity(EntityObject entity)
    {
        if (instancedEntitiesLookup.GetValueOrDefault(entity.Id) == entity)
        {
            instancedEntitiesLookup.Remove(entity.Id);
            instancedEntitiesList.Remove(entity);
        }
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        Global.onGameplayReady += Init;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Global.onGameplayReady -= Init;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!SceneNames.IsGameplay(scene.Name))
        {
            ResetAll();
        }
    }

    private void ResetAll()
    {
        instancedEntitiesLookup.Clear();
        instancedEntitiesList.Clear();
        isInitialized = false;
    }
}
