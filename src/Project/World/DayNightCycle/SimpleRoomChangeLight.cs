namespace Project;

/// <summary>A switch that a scene throws to change the current room's time of day.</summary>
public sealed class SimpleRoomChangeLight : Component
{
    public required TimeState state;

    public void SimpleChangeLightWithNoID()
    {
        if (Room.Current?.RoomDayNightCycleController is { } room)
        {
            Global.DayNightCycle.SetTimeState(state, room);
        }
    }
}
