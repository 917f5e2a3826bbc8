namespace Kreo.Tweening;

/// <summary>
/// A change spread over time. It belongs to a scenelet: it goes on while that is inactive, and ends, without
/// completing, when that is destroyed.
/// </summary>
public sealed partial class Tween
{
    // Frame times add up with rounding; without this, a tween would sometimes last a frame too long.
    private const double Slack = 1e-5;

    private readonly float seconds;
    private readonly Action<float> apply;
    private Action? begin;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private double legs = 1;
    private bool isRealTime;
    private bool hasEnded;

    private Tween(Scenelet owner, float seconds, Action<float> apply)
    {
        Owner = owner;
        this.seconds = MathF.Max(0, seconds);
        this.apply = apply;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed, been cancelled or lost its owner.</summary>
    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    /// <summary>What a routine yields to go on once it has stopped running.</summary>
    public Wait End => Wait.Until(() => !IsRunning);

    internal Scenelet Owner { get; }

    /// <summary>Cancels every tween that belongs to the scenelet.</summary>
    public static void CancelAll(Scenelet owner) => Engine.Current.Tweens.Cancel(owner);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Puts off its start.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Goes there and back, each way taking the tween's time: so many times or, given none, for ever.</summary>
    public Tween PingPong(int? roundTrips = null)
    {
        legs = roundTrips * 2 ?? double.PositiveInfinity;
        return this;
    }

    /// <summary>Keeps it going while game time is slowed or stopped.</summary>
    public Tween InRealTime(bool usesRealTime = true)
    {
        isRealTime = usesRealTime;
        return this;
    }

    /// <summary>Calls the action once the last value has been written. A cancelled tween calls nothing.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Cancel() => hasEnded = true;

    internal void Step()
    {
        float delta = isRealTime ? Clock.RealDelta : Clock.Delta;
        elapsed += delta;
        if (elapsed < 0 || (delta == 0 && seconds > 0))
        {
            return;
        }

        bool isOver = seconds == 0 || elapsed >= (seconds * legs) - Slack;
        Write(isOver ? (legs == 1 ? 1 : 0) : ThereAndBack(elapsed / seconds));
        if (isOver && IsRunning)
        {
            hasEnded = true;
            Log.Guard(completed);
        }
    }

    private static float ThereAndBack(double legsDone) => (float)(1 - Math.Abs(1 - (legsDone % 2)));

    private void Write(float progress)
    {
        try
        {
            begin?.Invoke();
            begin = null;
            apply(ease.At(progress));
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Failure($"A tween of {Owner}", exception);
        }
    }
}
