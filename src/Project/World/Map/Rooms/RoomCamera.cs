namespace Project.Map.Rooms;

/// <summary>Switches a room's virtual camera on when the room is entered and off when it is left.</summary>
public sealed class RoomCamera : Component
{
    public VirtualCamera VirtualCamera => field ??= Scenelet.Require<VirtualCamera>();

    private Room Room => field ??= Scenelet.RequireAbove<Room>();

    protected override void OnCreate()
    {
        Room.onAfterEntered += SwitchOn;
        Room.onAfterExited += SwitchOff;
    }

    protected override void OnDestroy()
    {
        Room.onAfterEntered -= SwitchOn;
        Room.onAfterExited -= SwitchOff;
    }

    private void SwitchOn(Room _) => VirtualCamera.IsEnabled = true;

    private void SwitchOff(Room _) => VirtualCamera.IsEnabled = false;
}
