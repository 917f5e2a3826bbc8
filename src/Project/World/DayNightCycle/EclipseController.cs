/*
 * Runs one eclipse at a time as a routine started by Animate, and only in the current room. The
 * routine moves and fades the disc with tweens while the global day and night controller changes
 * the sky to match. The start, middle and end are each announced twice, through a KreoEvent and a
 * C# event. Cancel undoes a run at whatever step it has reached.
 */
namespace Project;

/// <summary>Plays an eclipse in its room: a disc crosses the sky while day turns to night and back.</summary>
public sealed class EclipseController : Component
{
    public required SpriteRenderer circleRenderer;

    /// <summary>The seconds that each half of the crossing takes.</summary>
    public required float translateDuration;

    public required float waitOnMiddleDuration;
    public required Transform initialPosition;
    public required Transform middlePosition;
    public required Transform endPosition;
    public readonly KreoEvent onStarted = new();
    public readonly KreoEvent onMiddlePoint = new();
    public readonly KreoEvent onFinished = new();

    private bool isAnimating;
    private bool isStartPause;
    private AudioPlayingData eclipseAudio;

    public event Action? onEclipseStarted;
    public event Action? onEclipseMidPoint;
    public event Action? onEclipseFinished;

    private Room CurrentRoom => field ??= Scenelet.RequireAbove<Room>();

    private RoomDayNightCycleController RoomTime => CurrentRoom.RoomDayNightCycleController.OrMissing();

    public void Animate()
    {
        if (!CurrentRoom.IsCurrent || isAnimating)
        {
            return;
        }

        isAnimating = true;
        // An earlier run leaves the disc elsewhere, so it goes back to the start.
        circleRenderer.Transform.Position = initialPosition.Position;
        StopAllRoutines();
        StartRoutine(Eclipse());
    }

    /// <summary>Holds the eclipse, its disc showing, just before the crossing.</summary>
    public void SetStartPause(bool value) => isStartPause = value;

    /// <summary>
    /// Raises none of the events, so a listener waiting for onFinished hears nothing of a cancelled
    /// eclipse.
    /// </summary>
    public void Cancel()
    {
        if (!isAnimating)
        {
            return;
        }

        isAnimating = false;
        StopAllRoutines();
        if (eclipseAudio.IsPlaying)
        {
            eclipseAudio.Player.FadeOutAndStop();
        }

        eclipseAudio = default;
        // This must precede the request for the default state, because it drops every running sky
        // transition and would drop that one too.
        Global.DayNightCycle.ForceCancel(RoomTime);
        Global.DayNightCycle.SetTimeState(RoomTime.DefaultTimeState, RoomTime);
        Tween.CancelAll(circleRenderer.Scenelet);
        Tween.Alpha(circleRenderer, 0, 0.2f);
    }

    /// <summary>
    /// With translateDuration 3 and waitOnMiddleDuration 2, a run lasts about 1 + 3 + 2 + 3 + 0.5 =
    /// 9.5 seconds, plus any start pause.
    /// </summary>
    private IEnumerator<Wait> Eclipse()
    {
        onStarted.Raise();
        Log.Guard(onEclipseStarted);
        yield return Wait.Seconds(1);

        Global.DayNightCycle.SetTimeState(TimeState.Day, RoomTime);
        Tween.CancelAll(circleRenderer.Scenelet);
        Tween.Alpha(circleRenderer, 0.9f, 0.3f);
        // The pause is read only here, so setting it once the crossing has begun does not hold the
        // disc.
        while (isStartPause)
        {
            yield return Wait.Frame;
        }

        eclipseAudio = Audios.Play(Audios.Eclipse);
        yield return CrossTo(middlePosition, TimeState.Night, alpha: 0.2f);
        yield return Wait.Seconds(waitOnMiddleDuration / 2);

        onMiddlePoint.Raise();
        Log.Guard(onEclipseMidPoint);
        yield return Wait.Seconds(waitOnMiddleDuration / 2);

        yield return CrossTo(endPosition, TimeState.Day, alpha: 0.6f);
        Tween.Alpha(circleRenderer, 0, 0.5f);
        yield return Wait.Seconds(0.5f);

        // Cleared before the events, so a listener that calls Animate is not turned away.
        isAnimating = false;
        onFinished.Raise();
        Log.Guard(onEclipseFinished);
    }

    /// <summary>
    /// Disc, sky and alpha share one duration, so waiting for the end of the move covers all three.
    /// </summary>
    private Wait CrossTo(Transform place, TimeState time, float alpha)
    {
        Tween move = Tween.Move(circleRenderer.Scenelet, place.Position, translateDuration).Eased(Ease.InOutSine);
        Global.DayNightCycle.SetTimeState(time, RoomTime, translateDuration);
        Tween.Alpha(circleRenderer, alpha, translateDuration);
        return move.End;
    }
}
