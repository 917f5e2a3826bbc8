/*
 * Follows the room in which the sticker is placed and plays while that room is current. Placement,
 * a finished load and enabling go through CheckPlacement, and Follow alone moves the room
 * subscriptions, so currentRoom is the room being listened to. Grabbing the sticker follows no
 * room, which stops the sound.
 */
namespace Project.AudioSystem;

/// <summary>A loop that a sticker carries from room to room. It is cut short when the sticker is peeled off.</summary>
public sealed class StickerRoomOnlyAudioLoop : AudioLoop
{
    public required Stickable stickable;

    private Room? currentRoom;

    protected override void Silence(AudioPlayer player) => player.Stop();

    protected override void OnCreate()
    {
        SaveManager.Instance.onLoadingFinished += CheckPlacement;
        stickable.onPlaced += CheckPlacement;
        stickable.onGrabbed += OnGrabbed;
    }

    protected override void OnEnable() => CheckPlacement();

    protected override void OnDestroy()
    {
        SaveManager.Instance.onLoadingFinished -= CheckPlacement;
        stickable.onPlaced -= CheckPlacement;
        stickable.onGrabbed -= OnGrabbed;
        Follow(null);
    }

    private void CheckPlacement()
    {
        // A location that is not a room becomes null, which stops the loop.
        Follow(stickable.CurrentLocation as Room);
        if (currentRoom is { IsCurrent: true })
        {
            Play();
        }
    }

    private void OnGrabbed(Stickable _) => Follow(null);

    private void Follow(Room? room)
    {
        // Leaves a loop in the same room playing, and keeps the handlers from being added twice.
        if (room == currentRoom)
        {
            return;
        }

        Stop();
        currentRoom?.onBeforeEntered -= OnRoomEntered;
        currentRoom?.onAfterExited -= OnRoomExited;
        currentRoom = room;
        currentRoom?.onBeforeEntered += OnRoomEntered;
        currentRoom?.onAfterExited += OnRoomExited;
    }

    private void OnRoomEntered(Room _) => Play();
}
