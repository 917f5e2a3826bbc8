/*
 * Gathers the rooms below it once, on first need, into a list and a lookup by id. Separately, it
 * listens to every change of room and stores the entered room's code as a state key, which
 * IsRoomVisited reads back.
 */
namespace Project.Map.Rooms;

/// <summary>The parent of every room: lists them, finds them by id and remembers which have been visited.</summary>
public sealed class RoomsManager : Component
{
    private static RoomsManager? instance;

    public required Room startRoom;
    public required StateKeysController stateKeysController;

    private readonly Dictionary<string, Room> roomsLookup = [];
    private Room[] rooms = [];
    private bool isInitialized;

    static RoomsManager() => Engine.ForgetAtShutdown(() => instance = null);

    public static RoomsManager Instance => instance.OrMissing();

    public Room StartRoom => startRoom;

    public IReadOnlyList<Room> Rooms
    {
        get
        {
            // Callers may ask before this component's first frame, so both getters build the list
            // themselves if need be. Rooms added after that are not picked up.
            Init();
            return rooms;
        }
    }

    public IReadOnlyDictionary<string, Room> RoomsLookup
    {
        get
        {
            Init();
            return roomsLookup;
        }
    }

    /// <summary>
    /// Expects a room's Code, not the Id that keys RoomsLookup.
    /// </summary>
    public bool IsRoomVisited(string code) => stateKeysController.HasStateKey(code);

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        Room.onCurrentRoomChanged += MarkVisited;
    }

    protected override void OnFirstFrame() => Init();

    /// <summary>
    /// The event is static and would otherwise keep calling this manager after its destruction.
    /// </summary>
    protected override void OnDestroy() => Room.onCurrentRoomChanged -= MarkVisited;

    private void Init()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        rooms = [.. Scenelet.GetAllBelow<Room>()];
        foreach (Room room in rooms)
        {
            // On a duplicate id the first room keeps the lookup entry; the later one is still in
            // the list.
            if (!roomsLookup.TryAdd(room.Id, room))
            {
                Log.Error($"Room {room.Scenelet.Name} has the same id as {roomsLookup[room.Id].Scenelet.Name}.");
            }
        }
    }

    /// <summary>
    /// Without a custom name the code follows from the position: a room at (150, 100) is in cells 3
    /// and 2, which gives "C4". Moving a room to another cell therefore changes the key under which
    /// visits are saved.
    /// </summary>
    private void MarkVisited(Room room) => stateKeysController.SetStateKey(room.Code);
}
