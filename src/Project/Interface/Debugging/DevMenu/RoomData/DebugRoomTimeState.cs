/*
 * Adds a second reason to redraw to the base class: besides a change of room, a change in the time
 * of day. Both subscriptions last only while this is enabled.
 */
namespace Project.Debugging.DevMenu.RoomData;

/// <summary>Shows the current room's usual and present time of day.</summary>
public sealed class DebugRoomTimeState : RoomReadout
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;
    }

    protected override void Show(Room room)
    {
        RoomDayNightCycleController? cycle = room.RoomDayNightCycleController;
        // A room without a cycle leaves both values blank.
        label.Text = $"Default: {cycle?.DefaultTimeState}\nCurrent: {cycle?.RoomCurrentTimeState}";
    }

    /// <summary>
    /// The cycle may belong to another room, so Refresh reads the current room afresh.
    /// </summary>
    private void OnTimeStateChanged(TimeState state, RoomDayNightCycleController cycle) => Refresh();
}
