/*
 * Labels its button with the time of day it stands for and, on a click, passes that to the global
 * cycle.
 */
namespace Project.Debugging.DevMenu.MIsc;

/// <summary>Sets the current room's time of day.</summary>
public sealed class TimeStateDevButton : Component
{
    public required TimeState state;
    public required Label label;
    public required Button startButton;

    protected override void OnFirstFrame()
    {
        label.Text = state.ToString();
        startButton.onClick.Add(SetTime);
    }

    private void SetTime()
    {
        // The room is looked up at the click, and one without a cycle is left alone.
        if (Room.Current?.RoomDayNightCycleController is { } cycle)
        {
            Global.DayNightCycle.SetTimeState(state, cycle);
        }
    }
}
