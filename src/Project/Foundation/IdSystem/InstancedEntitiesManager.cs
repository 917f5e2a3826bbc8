namespace Project.IdSystem;

/// <summary>The entities of the gameplay scene, by id and in the order they were made.</summary>
public sealed class InstancedEntitiesManager : Component
{
    private static InstancedEntitiesManager? instance;

    private readonly Dictionary<string, EntityObject> instancedEntitiesLookup = [];
    private readonly List<EntityObject> instancedEntitiesList = [];

    static InstancedEntitiesManager() => Engine.ForgetAtShutdown(() => instance = null);

    public static InstancedEntitiesManager Instance => instance.OrMissing();

    public IReadOnlyDictionary<string, EntityObject> InstancedEntitiesLookup => instancedEntitiesLookup;

    public IReadOnlyList<EntityObject> InstancedEntitiesList => instancedEntitiesList;

    /// <summary>Of two entities with one id, only the first is registered.</summary>
    public void AddEntity(EntityObject entity)
    {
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

        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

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
    }
}
