namespace Kreo.Timing;

/// <summary>A script that runs over many frames, a step at a time, for no longer than its owner lives.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new(1);
    private Wait wait;
    private double waitBegan;
    private int waitFrame;
    private bool hasEnded;

    internal Routine(IMortal owner, IEnumerator<Wait> script, string? tag)
    {
        Owner = owner;
        Tag = tag;
        steps.Push(script);
    }

    /// <summary>Whether it has run to its end, failed, been stopped or lost its owner.</summary>
    public bool IsDone => hasEnded || Owner.IsDestroyed;

    internal IMortal Owner { get; }

    internal string? Tag { get; }

    /// <summary>Ends it. A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => hasEnded = true;

    internal void Begin() => Step(isWaiting: false);

    internal void ResumeIfDue(RoutinePhase phase)
    {
        bool isTooSoon = phase == RoutinePhase.Frame && waitFrame == Clock.Frame;
        if (wait.Phase == phase && !isTooSoon && !IsDone)
        {
            Step(isWaiting: true);
        }
    }

    private void Step(bool isWaiting)
    {
        try
        {
            if (!isWaiting || wait.IsOver(Engine.Current.Time, waitBegan))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Failure($"A routine of {Owner}", exception);
        }
    }

    private void RunToNextWait()
    {
        while (steps.TryPeek(out IEnumerator<Wait>? innermost))
        {
            if (!innermost.MoveNext())
            {
                steps.Pop();
            }
            else if (innermost.Current.InnerSteps is { } inner)
            {
                steps.Push(inner);
            }
            else
            {
                wait = innermost.Current;
                waitBegan = wait.Now(Engine.Current.Time);
                waitFrame = Clock.Frame;
                return;
            }
        }

        hasEnded = true;
    }
}
