namespace Kreo.Timing;

/// <summary>Time, in seconds. Game time follows <see cref="Scale"/>; real time does not. Neither restarts.</summary>
public static class Clock
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)Engine.Current.Time.Now;

    public static float RealNow => (float)Engine.Current.Time.RealNow;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Engine.Current.Time.Delta;

    public static float RealDelta => Engine.Current.Time.RealDelta;

    /// <summary>The number of this frame, counted from 1.</summary>
    public static int Frame => Engine.Current.Time.Frame;

    /// <summary>How fast game time runs, from the next frame on: 0 stops it.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = MathF.Max(0, value);
    }
}
