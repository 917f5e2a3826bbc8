/*
 * Enters itself in the shared registry under its own id on the first frame, and asks the registry
 * for its partner when the hero touches it. The partner's room and entry position are read at that
 * moment, so they fit wherever it has been put. The door leaves the registry when it is destroyed,
 * not when it is disabled.
 */
namespace Project.Map.Doors;

/// <summary>A door whose partner is looked up at the moment of use, so that either may be carried about.</summary>
public sealed class DynamicDoor : BaseDoor
{
    public required DynamicDoorId doorId;
    public required DynamicDoorId connectedDoorId;

    /// <summary>
    /// Set only if registration succeeded. A door refused for a duplicate id keeps null here, and
    /// so doesn't remove the other door's entry when it is destroyed.
    /// </summary>
    private DynamicDoorsManager? registry;

    protected override bool isValid => DynamicDoorsManager.Instance.Contains(connectedDoorId.Id);

    public void SetNewRoom(Room? room) => Room = room;

    public void SetId_Editor(DynamicDoorId id) => doorId = id;

    /// <summary>
    /// Looked up at each enabling, as the door may by then lie under another room, or under none.
    /// </summary>
    protected override void OnEnable() => Room = Scenelet.GetAbove<Room>();

    protected override void OnFirstFrame()
    {
        if (DynamicDoorsManager.Instance.AddDoor(doorId.Id, this))
        {
            registry = DynamicDoorsManager.Instance;
        }
    }

    protected override void OnDestroy() => registry?.RemoveDoor(doorId.Id);

    protected override void TryTeleport()
    {
        if (DynamicDoorsManager.Instance.GetDoor(connectedDoorId.Id) is { } partner)
        {
            Teleport(partner.Room, partner.EnterPosition);
        }
    }
}
