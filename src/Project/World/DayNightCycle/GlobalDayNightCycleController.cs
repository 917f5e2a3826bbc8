namespace Project;

/// <summary>
/// Paints the time of day of the room on show onto the sun and the backdrop, and announces the end of each change.
/// There is no running clock: every room keeps a time of its own.
/// </summary>
public sealed class GlobalDayNightCycleController : Component
{
    public required Gradient sunGradient;
    public required Gradient backgroundGradient;
    public float transitionTime = 1;

    private GlobalSunLightController? sunLight;
    private OutsideRoomGradiantController? outsideRoomGradiantController;
    private TimeState prevState;
    private float currentTime;

    public event Action<TimeState, RoomDayNightCycleController>? OnTimeStateChanged;

    public enum TimeState
    {
        Day = 1,
        Noon = 2,
        Night = 3,
    }

    /// <summary>The state that was last asked for.</summary>
    public TimeState CurrentTimeState { get; private set; }

    /// <summary>The time on show: 0 by day, 0.5 at noon, 1 at night.</summary>
    public float CurrentTime => currentTime;

    public void SetTimeState(TimeState targetState, RoomDayNightCycleController targetRoom)
    {
        SetTimeState(targetState, targetRoom, transitionTime);
    }

    /// <summary>Starts a transition. One that is already running goes on beside it and is announced too.</summary>
    public void SetTimeState(TimeState targetState, RoomDayNightCycleController targetRoom, float customTime)
    {
        prevState = targetRoom.RoomCurrentTimeState;
        FindSky();
        StartTransition(targetState, targetRoom, customTime);
        CurrentTimeState = targetState;
    }

    /// <summary>Drops every running transition and returns to the state held before the last request.</summary>
    public void ForceCancel(RoomDayNightCycleController targetRoom)
    {
        Tween.CancelAll(Scenelet);
        StartTransition(prevState, targetRoom, transitionTime / 2);
    }

    protected override void OnDisable() => Tween.CancelAll(Scenelet);

    private static float TimeOf(TimeState state) => state switch
    {
        TimeState.Night => 1,
        TimeState.Noon => 0.5f,
        _ => 0,
    };

    private void FindSky()
    {
        if (!sunLight.IsAlive())
        {
            sunLight = Global.CurrentSunLight;
        }

        if (!outsideRoomGradiantController.IsAlive())
        {
            outsideRoomGradiantController = Stage.Find<OutsideRoomGradiantController>();
        }
    }

    private void StartTransition(TimeState state, RoomDayNightCycleController room, float seconds)
    {
        Tween.Value(Scenelet, currentTime, TimeOf(state), seconds, Render).Then(() => Announce(state, room));
    }

    private void Render(float time)
    {
        Colour background = backgroundGradient.At(time);
        Camera.Main.background = background;
        if (sunLight.IsAlive())
        {
            sunLight.CurrentLight.colour = sunGradient.At(time);
        }

        if (outsideRoomGradiantController.IsAlive())
        {
            outsideRoomGradiantController.ChangeColor(background);
        }

        currentTime = time;
    }

    private void Announce(TimeState state, RoomDayNightCycleController room)
    {
        // This controller outlives the world, whose last night must not fall on the next scene's music.
        if (room.IsAlive())
        {
            OnTimeStateChanged?.Invoke(state, room);
        }
    }
}
