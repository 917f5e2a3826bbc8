/*
 * Remembers the room's state and asks the global controller to show it whenever the room is
 * entered. The lights do not change on that request: they wait for OnTimeStateChanged, which comes
 * when the transition ends. Leaving the room turns its lights and particles off but keeps the
 * state, so the next entry brings the same time back.
 */
namespace Project;

/// <summary>Holds a room's time of day and switches the lights and particles that belong to it.</summary>
public sealed class RoomDayNightCycleController : Component
{
    private const float LightFadeTime = 0.8f;

    public required TimeState defaultState;
    public DayCycleRoomProperties Day = new();
    public DayCycleRoomProperties Noon = new();
    public DayCycleRoomProperties Night = new();

    public TimeState RoomCurrentTimeState { get; set; }

    public TimeState DefaultTimeState => defaultState;

    public bool IsCurrentTimeStateDefault => RoomCurrentTimeState == defaultState;

    /// <summary>
    /// A missing ElectricityController counts as no power.
    /// </summary>
    private static bool HasPower => ElectricityController.Instance is { IsElectricityOn: true };

    private Room CurrentRoom => field ??= Scenelet.RequireAbove<Room>();

    /// <summary>
    /// Any value other than Night or Noon, an unset one included, gives Day.
    /// </summary>
    private DayCycleRoomProperties CurrentProperties => RoomCurrentTimeState switch
    {
        TimeState.Night => Night,
        TimeState.Noon => Noon,
        _ => Day,
    };

    /// <summary>Changes the state alone: no transition, no lights.</summary>
    public void SetTimeState(TimeState newState) => RoomCurrentTimeState = newState;

    protected override void OnCreate() => RoomCurrentTimeState = defaultState;

    protected override void OnEnable()
    {
        CurrentRoom.onAfterEntered += OnRoomEntered;
        CurrentRoom.onAfterExited += OnRoomExited;
        Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;
    }

    protected override void OnDisable()
    {
        CurrentRoom.onAfterEntered -= OnRoomEntered;
        CurrentRoom.onAfterExited -= OnRoomExited;
        Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;
        // The light fades run on this scenelet, so this drops them.
        Tween.CancelAll(Scenelet);
    }

    private void OnRoomEntered(Room _) => Global.DayNightCycle.SetTimeState(RoomCurrentTimeState, this);

    private void OnRoomExited(Room _) => Switch(CurrentProperties, on: false);

    private void OnTimeStateChanged(TimeState newState, RoomDayNightCycleController targetRoom)
    {
        // The event reaches every enabled room controller, so each picks out its own.
        if (targetRoom != this)
        {
            return;
        }

        // A light that both states share is faded twice at once; the later fade, which turns it on, prevails.
        Switch(CurrentProperties, on: false);
        // CurrentProperties follows this value, so it must change between the two calls: from Day
        // to Night, the first turns off Day's set and the second turns on Night's.
        RoomCurrentTimeState = newState;
        Switch(CurrentProperties, on: true);
    }

    private void Switch(DayCycleRoomProperties properties, bool on)
    {
        // Without power the caller still records the new state; only lights and particles are left
        // as they are.
        if (!HasPower)
        {
            return;
        }

        foreach (RoomLight roomLight in properties.Lights)
        {
            Light light = roomLight.CurrentLigth;
            float target = on ? roomLight.InitialValue : 0;
            // Starting from the present intensity lets a new fade take over from a half-finished
            // one without a jump.
            Tween.Value(Scenelet, light.intensity, target, LightFadeTime, value => light.intensity = value);
        }

        foreach (ParticleEmitter particles in properties.Particles)
        {
            if (on)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }
    }
}
