namespace Project.Map.Rooms;

/// <summary>One screen of the world, with its own camera, time of day, weather and music. Stickers lie in it.</summary>
public sealed class Room : Component, ILocation
{
    // The load's own entry and the first door after it.
    private const int EntriesThatFollowALoad = 2;

    private static int enterRoomCount;

    public EntityId? entityId;
    public string title = "";

    static Room() => Engine.ForgetAtShutdown(() =>
    {
        Current = null;
        onCurrentRoomChanged = null;
        enterRoomCount = 0;
    });

    public static event Action<Room>? onCurrentRoomChanged;

    public event Action<Room>? onBeforeExited;
    public event Action<Room>? onBeforeEntered;
    public event Action<Room>? onAfterEntered;
    public event Action<Room>? onAfterExited;

    /// <summary>The room on show; none before the first entry, and none once the world is unloaded.</summary>
    public static Room? Current { get; private set; }

    public static bool HasChangedRoomSinceLoad => enterRoomCount > EntriesThatFollowALoad;

    public Transform StickerParent => Transform;

    public Layer LayerMask => Layer.Named(StickerMasks.STICKERS_IN_WORLD_MASK);

    public float StickerScale => 1;

    public string Id => entityId?.Id ?? "";

    public string Title => title;

    public bool IsCurrent => Current == this;

    /// <summary>The room's name on the grid, such as "C4". It is also the key that marks the room as visited.</summary>
    public string Code => RoomEditorConfiguration?.Code ?? "";

    public RoomBottomPoint? RoomBottomPoint => field ??= Scenelet.GetBelow<RoomBottomPoint>();

    public RoomDayNightCycleController? RoomDayNightCycleController => Remember(ref field, includeInactive: false);

    public Weather? Weather => Remember(ref field, includeInactive: true);

    public RoomCamera? RoomCamera => Remember(ref field, includeInactive: true);

    public RoomMusic? RoomMusic => Remember(ref field, includeInactive: true);

    private RoomEditorConfiguration? RoomEditorConfiguration =>
        this.IsAlive() ? field ??= Scenelet.Get<RoomEditorConfiguration>() : null;

    public void SetId(EntityId id) => entityId = id;

    public void BeforeEnter() => Log.Guard(onBeforeEntered, this);

    public void BeforeExit() => Log.Guard(onBeforeExited, this);

    /// <summary>Makes this the current room and announces it, even when it already was.</summary>
    public void Enter()
    {
        Current = this;
        Log.Guard(onAfterEntered, this);
        enterRoomCount++;
        Log.Guard(onCurrentRoomChanged, Current);
    }

    public void Exit() => Log.Guard(onAfterExited, this);

    protected override void OnCreate()
    {
        if (entityId is null)
        {
            Log.Error($"Room {Scenelet.Name} doesn't have an id.");
        }

        enterRoomCount = 0;
    }

    protected override void OnDestroy()
    {
        if (IsCurrent)
        {
            Current = null;
        }
    }

    private T? Remember<T>(ref T? known, bool includeInactive)
        where T : Component
    {
        return this.IsAlive() ? known ??= Scenelet.GetBelow<T>(includeInactive) : null;
    }
}
