namespace Kreo.Timing;

/// <summary>Turns the host's elapsed time into frames and physics steps.</summary>
internal sealed class Timekeeper
{
    // After a stall the game carries on from where it was, rather than leaping ahead.
    private const float LongestFrame = 0.1f;

    private double unstepped;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    /// <summary>How far game time has got from the last physics step towards the next, from 0 to 1.</summary>
    public float StepFraction => (float)(unstepped / Clock.PhysicsStep);

    public void BeginFrame(float elapsedSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsedSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (unstepped < Clock.PhysicsStep)
        {
            return false;
        }

        unstepped -= Clock.PhysicsStep;
        return true;
    }
}
