namespace Project.CameraFeedback;

/// <summary>Points out its spot each time its room is entered.</summary>
public sealed class ZoomHereOnRoomEnteredIfEnabled : ZoomHere
{
    /// <summary>Once it has been disabled, only <see cref="SetEnable"/> makes it zoom again.</summary>
    public bool cantBeReEnabled;

    private Room? room;
    private bool isEnabled = true;

    public void SetEnable(bool value) => isEnabled = value;

    protected override void OnCreate() => room = Scenelet.GetAbove<Room>();

    protected override void OnEnable()
    {
        isEnabled |= !cantBeReEnabled;
        room?.onAfterEntered += OnRoomEntered;
    }

    protected override void OnDisable()
    {
        isEnabled = false;
        room?.onAfterEntered -= OnRoomEntered;
    }

    private void OnRoomEntered(Room entered)
    {
        if (isEnabled)
        {
            ZoomAfterDelay();
        }
    }
}
