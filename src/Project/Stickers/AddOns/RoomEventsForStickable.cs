/*
 * Passes on the entered and exited events of the room that the sticker lies in. Every change goes
 * through ListenTo, which keeps the handlers on one room at most: placing moves them, grabbing and
 * destruction take them off.
 */
namespace Project.StickersSystem;

/// <summary>Lets a sticker react to the hero entering and leaving whichever room it lies in.</summary>
public sealed class RoomEventsForStickable : Component
{
    public required Stickable stickable;
    public readonly KreoEvent onRoomEntered = new();
    public readonly KreoEvent onRoomExited = new();

    private Room? currentRoom;

    protected override void OnCreate()
    {
        stickable.onPlaced += FollowRoom;
        stickable.onGrabbed += OnGrabbed;
    }

    protected override void OnEnable() => FollowRoom();

    protected override void OnDestroy()
    {
        stickable.onPlaced -= FollowRoom;
        stickable.onGrabbed -= OnGrabbed;
        ListenTo(null);
    }

    /// <summary>
    /// A location that isn't a Room becomes null, which ends the listening.
    /// </summary>
    private void FollowRoom() => ListenTo(stickable.CurrentLocation as Room);

    private void OnGrabbed(Stickable sticker) => ListenTo(null);

    private void ListenTo(Room? room)
    {
        // Leaving the old room first means that a repeated call with the same room doesn't
        // subscribe twice.
        currentRoom?.onAfterEntered -= OnRoomEntered;
        currentRoom?.onAfterExited -= OnRoomExited;
        currentRoom = room;
        currentRoom?.onAfterEntered += OnRoomEntered;
        currentRoom?.onAfterExited += OnRoomExited;
    }

    private void OnRoomEntered(Room room) => onRoomEntered.Raise();

    private void OnRoomExited(Room room) => onRoomExited.Raise();
}
