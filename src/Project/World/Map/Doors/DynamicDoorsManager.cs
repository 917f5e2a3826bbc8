/*
 * Maps ids to dynamic doors, so that a door can find its partner without a reference to it. Doors
 * add themselves on their first frame and remove themselves when destroyed; in between, Contains
 * tells whether a passage is possible and GetDoor yields its target, or null for an unknown id.
 */
namespace Project.Map.Doors;

/// <summary>The dynamic doors of the world, by id.</summary>
public sealed class DynamicDoorsManager : Component
{
    private static DynamicDoorsManager? instance;

    private readonly Dictionary<string, DynamicDoor> doorsLookup = [];

    static DynamicDoorsManager() => Engine.ForgetAtShutdown(() => instance = null);

    public static DynamicDoorsManager Instance => instance.OrMissing();

    public bool Contains(string id) => doorsLookup.ContainsKey(id);

    public DynamicDoor? GetDoor(string id) => doorsLookup.GetValueOrDefault(id);

    /// <summary>Registers a door, unless another already has its id.</summary>
    public bool AddDoor(string id, DynamicDoor door)
    {
        // On a duplicate id the first door keeps the entry. The result tells the caller whether
        // the entry is its own to remove later.
        bool isAdded = doorsLookup.TryAdd(id, door);
        if (!isAdded)
        {
            Log.Error($"There already is a dynamic door with the id {id}");
        }

        return isAdded;
    }

    /// <summary>
    /// Removes whichever door holds the id, so call it only for a door that AddDoor accepted.
    /// </summary>
    public void RemoveDoor(string id) => doorsLookup.Remove(id);

    protected override void OnCreate()
    {
        // A living instance keeps its role when a second manager is created; a destroyed one is
        // replaced.
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }
}
