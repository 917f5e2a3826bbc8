/*
 * Room changes, finished loads and enabling all lead to TryToApply, which acts only while the
 * sticker stands in the current room and is active. It starts a routine that finds the room's
 * controller, remembers it and requests the state; OnDisable uses that memory to restore the
 * room's default.
 */
namespace Project;

/// <summary>Imposes a time of day on the room where its sticker stands, until the sticker is peeled off again.</summary>
public sealed class DayLightChanger : Component
{
    public required Stickable stickable;
    public required TimeState state;

    private RoomDayNightCycleController? roomDayNightController;

    protected override void OnCreate()
    {
        Room.onCurrentRoomChanged += OnRoomChanged;
        SaveManager.Instance.onLoadingFinished += TryToApply;
        // With no load running there may be no finishing event to wait for, so a first try is
        // scheduled.
        if (!SaveManager.Instance.IsSaveDataLoading)
        {
            Scheduler.After(this, Clock.Delta, TryToApply);
        }
    }

    protected override void OnEnable() => TryToApply();

    protected override void OnDisable()
    {
        // Nothing was applied if no controller is remembered, so nothing is restored.
        if (roomDayNightController.IsAlive())
        {
            Global.DayNightCycle.SetTimeState(roomDayNightController.DefaultTimeState, roomDayNightController);
        }

        roomDayNightController = null;
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        SaveManager.Instance.onLoadingFinished -= TryToApply;
    }

    private void OnRoomChanged(Room _) => TryToApply();

    private void TryToApply()
    {
        if (stickable.CurrentLocation is Room { IsCurrent: true } && Scenelet.IsActiveInScene)
        {
            // Several triggers can come close together; restarting leaves one Apply running.
            StopAllRoutines();
            StartRoutine(Apply());
        }
    }

    private IEnumerator<Wait> Apply()
    {
        while (roomDayNightController is null)
        {
            roomDayNightController = (stickable.CurrentLocation as Room)?.RoomDayNightCycleController;
            yield return Wait.Frame;
        }

        Global.DayNightCycle.SetTimeState(state, roomDayNightController);
    }
}
