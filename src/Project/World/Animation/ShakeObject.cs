/*
 * Runs a single coroutine that repeats a burst and a rest until StopAnimation or disabling ends
 * it. In each burst a ScaleY tween squashes the target while a ScaleX tween stretches it there and
 * back, and the coroutine polls the latter to know when the burst is over. The events let
 * listeners follow the start, the cycles and the end.
 */
namespace Project;

/// <summary>Makes something wriggle in bursts of squash and stretch, with a rest after each.</summary>
public sealed class ShakeObject : Component
{
    private const float Stretch = 1.2f;
    private const float StretchTime = 0.15f;
    private const int Cycles = 4;
    private const float Squash = 0.95f;
    private const float SquashTime = 0.5f;

    public bool startOnAwake;
    public required Scenelet target;
    public float timeBetweenShakes = 1;
    public readonly ShakeEvents events = new();

    private bool isAnimating;

    public void StartAnimation()
    {
        if (!isAnimating)
        {
            isAnimating = true;
            StartRoutine(Shake());
        }
    }

    public void StopAnimation()
    {
        StopAllRoutines();
        Tween.CancelAll(target);
        isAnimating = false;
    }

    protected override void OnEnable()
    {
        // OnDisable has stopped any shake, so one that was started by hand does not resume here.
        if (startOnAwake)
        {
            StartAnimation();
        }
    }

    protected override void OnDisable() => StopAnimation();

    private IEnumerator<Wait> Shake()
    {
        while (isAnimating)
        {
            events.OnStartLoop.Raise();
            Tween.ScaleY(target, Squash, SquashTime).Eased(Ease.OutElastic);
            target.Transform.LocalScale = Vector2.One;
            Tween stretch = Tween.ScaleX(target, Stretch, StretchTime).PingPong(Cycles);
            for (float untilCycle = 0; stretch.IsRunning; untilCycle -= Clock.Delta)
            {
                // The count is zero at first, so the event comes at once. At 0.04 s a frame it
                // then runs 0.15, 0.11, 0.07, 0.03, -0.01, and the event comes again on the fifth
                // pass.
                if (untilCycle <= 0)
                {
                    untilCycle = StretchTime;
                    events.OnCycleStarted.Raise();
                }

                yield return Wait.Frame;
            }

            Tween.ScaleY(target, 1, SquashTime).Eased(Ease.OutElastic);
            events.OnEndLoop.Raise();
            // The return to full height takes up the first 0.5 s of this rest, as its tween has
            // only just begun.
            yield return Wait.Seconds(timeBetweenShakes);
        }
    }

    public sealed class ShakeEvents
    {
        public readonly KreoEvent OnStartLoop = new();
        public readonly KreoEvent OnEndLoop = new();
        public readonly KreoEvent OnCycleStarted = new();
    }
}
