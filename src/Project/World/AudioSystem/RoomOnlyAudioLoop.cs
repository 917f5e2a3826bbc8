/*
 * Ties the loop to its room: a finished load, entering the room and being enabled all try to play
 * it, while leaving or being disabled fades it out.
 */
namespace Project.AudioSystem;

/// <summary>A room's ambient loop, which plays while the room is on show and fades when it is left.</summary>
public sealed class RoomOnlyAudioLoop : AudioLoop
{
    private Room Room => field ??= Scenelet.RequireAbove<Room>();

    public void TryToPlay()
    {
        // The load event stays subscribed while the component is disabled, so being in the right
        // room is not enough.
        if (Room.IsCurrent && IsRunning)
        {
            Play();
        }
    }

    protected override void Silence(AudioPlayer player) => player.FadeOutAndStop();

    protected override void OnCreate() => SaveManager.Instance.onLoadingFinished += TryToPlay;

    protected override void OnEnable()
    {
        Room.onAfterEntered += OnRoomEntered;
        Room.onAfterExited += OnRoomExited;
        TryToPlay();
    }

    protected override void OnDisable()
    {
        Room.onAfterEntered -= OnRoomEntered;
        Room.onAfterExited -= OnRoomExited;
        // Without the base call the loop would play on.
        base.OnDisable();
    }

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= TryToPlay;

    private void OnRoomEntered(Room _) => TryToPlay();
}
