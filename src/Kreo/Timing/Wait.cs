namespace Kreo.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    // Frame times add up with rounding; without this, half a second would sometimes last a frame too long.
    private const double Slack = 1e-5;

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>The end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal IEnumerator<Wait>? InnerSteps { get; private init; }

    private float Duration { get; init; }

    private bool IsRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    private Routine? Other { get; init; }

    /// <summary>Seconds of game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The end of another routine, however it comes; at least a frame.</summary>
    public static Wait For(Routine other) => new() { Other = other };

    /// <summary>Runs these steps as part of the same routine, with no frame lost before or after.</summary>
    public static Wait Through(IEnumerator<Wait> steps) => new() { InnerSteps = steps };

    internal double Now(Timekeeper time) => IsRealTime ? time.RealNow : time.Now;

    internal bool IsOver(Timekeeper time, double began) =>
        Now(time) - began >= Duration - Slack && (Other?.IsDone ?? true) && (Condition?.Invoke() ?? true);
}
