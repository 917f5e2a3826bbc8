/*
 * Relays four events of the room on the same scenelet to events that a scene can wire. It
 * subscribes on creation and unsubscribes on destruction, so disabling the component doesn't stop
 * the relay. When a door joins two rooms, the old room's before-exit comes first, then the new
 * room's before-enter and after-enter, and last the old room's after-exit.
 */
namespace Project.Map.Rooms;

/// <summary>Passes the comings and goings of the room on this scenelet to events that a scene wires.</summary>
public sealed class RoomKreoEvent : Component
{
    public readonly KreoEvent onBeforeExited = new();
    public readonly KreoEvent onBeforeEntered = new();
    public readonly KreoEvent onAfterEntered = new();
    /// <summary>
    /// Not raised when a door leads back into the same room, because the passage then skips Exit,
    /// though before-exit was raised.
    /// </summary>
    public readonly KreoEvent onAfterExited = new();

    private Room Room => field ??= Scenelet.Require<Room>();

    protected override void OnCreate()
    {
        // Named methods, unlike fresh lambdas, can be removed again in OnDestroy.
        Room.onBeforeExited += OnBeforeExited;
        Room.onBeforeEntered += OnBeforeEntered;
        Room.onAfterEntered += OnAfterEntered;
        Room.onAfterExited += OnAfterExited;
    }

    protected override void OnDestroy()
    {
        Room.onBeforeExited -= OnBeforeExited;
        Room.onBeforeEntered -= OnBeforeEntered;
        Room.onAfterEntered -= OnAfterEntered;
        Room.onAfterExited -= OnAfterExited;
    }

    private void OnBeforeExited(Room _) => onBeforeExited.Raise();

    private void OnBeforeEntered(Room _) => onBeforeEntered.Raise();

    private void OnAfterEntered(Room _) => onAfterEntered.Raise();

    private void OnAfterExited(Room _) => onAfterExited.Raise();
}
