namespace Project;

/// <summary>Tells a scene, whenever any room settles on a time of day, whether it is the one awaited.</summary>
public sealed class SimpleTimeEventDetector : Component
{
    public required TimeState targetTime;
    public readonly KreoEvent onStarted = new();
    public readonly KreoEvent onEnded = new();

    protected override void OnEnable() => Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;

    protected override void OnDisable() => Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;

    private void OnTimeStateChanged(TimeState newState, RoomDayNightCycleController _)
    {
        (newState == targetTime ? onStarted : onEnded).Raise();
    }
}
