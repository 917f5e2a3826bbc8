/*
 * Follows the weather and the day-night cycle of the room that the character lies in, and turns
 * each report into a row of a lookup table. Both handlers end in SetOverride, which stores the
 * row's behaviour, or null for none, and announces the outcome. CurrentBehaviour reads the weather
 * field first, so weather beats the time of day. The first frame and each placing register, while
 * grabbing and destruction unregister.
 */
namespace Project.Actors.NPC;

// The behaviours that the weather and the time of day of the character's own room put in place of its usual one.
public sealed partial class NPCBehaviourController
{
    public WeatherBehaviour[] weatherBehaviours = [];
    public DayTimeBehaviour[] dayTimeBehaviours = [];

    private Dictionary<WeatherType, WeatherBehaviour> weatherBehavioursLookUp = [];
    private Dictionary<TimeState, DayTimeBehaviour> dayTimeBehavioursLookUp = [];
    private NPCBehaviourData? currentWeatherBehaviour;
    private NPCBehaviourData? currentDayTimeBehaviour;
    private Room? lastRoom;

    /// <summary>While an override holds, the character reacts to nothing.</summary>
    public bool HasBlockedBehaviour => currentWeatherBehaviour is not null || currentDayTimeBehaviour is not null;

    private void RegisterForRoomEvents()
    {
        if (Stickable.CurrentLocation is not Room room)
        {
            return;
        }

        // Dropping the old subscriptions first keeps two placings in a row from attaching the
        // handlers twice.
        UnregisterFromRoomEvents();
        lastRoom = room;
        room.Weather?.onWeatherChanged += OnWeatherChanged;
        Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;

        // The events report only later changes, so the present weather is applied by hand. A room
        // without weather counts as None, which clears an override brought from the previous room.
        OnWeatherChanged(room.Weather?.CurrentWeather ?? WeatherType.None);
        if (room.RoomDayNightCycleController is { } cycle)
        {
            OnTimeStateChanged(cycle.RoomCurrentTimeState, cycle);
        }
    }

    private void UnregisterFromRoomEvents()
    {
        if (lastRoom is not null)
        {
            // Goes by lastRoom, as the sticker's own location may have changed since it
            // registered.
            lastRoom.Weather?.onWeatherChanged -= OnWeatherChanged;
            Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;
            lastRoom = null;
        }
    }

    private void OnWeatherChanged(WeatherType type)
    {
        // A type without a row yields a default struct, whose null Behaviour ends the override.
        WeatherBehaviour row = type == WeatherType.None ? default : weatherBehavioursLookUp.GetValueOrDefault(type);
        SetOverride(ref currentWeatherBehaviour, row.Behaviour, row.autoOpenDialogue);
    }

    private void OnTimeStateChanged(TimeState state, RoomDayNightCycleController cycle)
    {
        // The global event carries the cycle it concerns, and those of other rooms are ignored.
        if (cycle == lastRoom?.RoomDayNightCycleController)
        {
            DayTimeBehaviour row = dayTimeBehavioursLookUp.GetValueOrDefault(state);
            SetOverride(ref currentDayTimeBehaviour, row.Behaviour, row.autoOpenDialogue);
        }
    }

    private void SetOverride(ref NPCBehaviourData? current, NPCBehaviourData? next, bool opensDialogue)
    {
        // Two weather types may share one behaviour; moving between them neither announces it nor
        // opens the dialogue again.
        if (current == next)
        {
            return;
        }

        current = next;
        // Listeners get the winner rather than next: if the time of day changes while a weather
        // override holds, they are told the weather behaviour again.
        onBehaviourChanged?.Invoke(CurrentBehaviour);
        if (opensDialogue && Stickable.IsInCurrentRoom)
        {
            OpenDialogue();
        }
    }

    public readonly record struct WeatherBehaviour(
        WeatherType Type, NPCBehaviourData Behaviour, bool autoOpenDialogue = false);

    public readonly record struct DayTimeBehaviour(
        TimeState TimeState, NPCBehaviourData Behaviour, bool autoOpenDialogue = false);
}
