namespace Project.DayNightCycle;

/// <summary>Tells a scene when its own room settles on one time of day, as it does on every entry.</summary>
public sealed class OnDayNightCycleChangedKreoEvent : Component
{
    public TimeState expectedType = TimeState.Day;
    public readonly KreoEvent onDayTimeChanged = new();

    protected override void OnCreate() => Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;

    protected override void OnDestroy() => Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;

    private void OnTimeStateChanged(TimeState newState, RoomDayNightCycleController targetRoom)
    {
        // The room is looked up each time, because this may ride on a sticker.
        if (Scenelet.IsActiveInScene && newState == expectedType
            && targetRoom == Scenelet.GetAbove<Room>()?.RoomDayNightCycleController)
        {
            onDayTimeChanged.Raise();
        }
    }
}
