namespace Kreo.Timing;

/// <summary>
/// Delayed calls and routines that go on while their owner is inactive, and end when it is destroyed.
/// </summary>
public static class Scheduler
{
    /// <summary>Calls the action after some game time, and no sooner than the next frame.</summary>
    public static Routine After(IMortal owner, float seconds, Action action, string? tag = null) =>
        Run(owner, CallAfter(seconds, action), tag);

    /// <summary>Starts a routine, whose first step runs inside this call.</summary>
    public static Routine Run(IMortal owner, IEnumerator<Wait> steps, string? tag = null) =>
        Engine.Current.Scheduled.Start(new Routine(owner, steps, tag));

    /// <summary>Stops this owner's calls and routines that carry the tag, and nobody else's.</summary>
    public static void Kill(IMortal owner, string tag) => Engine.Current.Scheduled.Stop(owner, tag);

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
