namespace Kreo.Rendering;

/// <summary>The dying swing of the camera after the strongest recent impulse.</summary>
internal sealed class Tremor
{
    private const float Duration = 0.4f;
    private const float SwingsPerSecond = 11;

    private Vector2 swing;
    private float startedAt = float.NegativeInfinity;

    private float Age => Clock.Now - startedAt;

    private Vector2 Remaining => swing * MathF.Pow(Maths.Progress(Duration, 0, Age), 2);

    /// <summary>Takes the first swing, in units.</summary>
    public void Strike(Vector2 firstSwing)
    {
        if (firstSwing.Length() >= Remaining.Length())
        {
            swing = firstSwing;
            startedAt = Clock.Now;
        }
    }

    /// <summary>Closes in by as much as it swings, so that a shake never shows what lay outside the shot.</summary>
    public Shot Shake(Shot shot)
    {
        if (Age >= Duration)
        {
            return shot;
        }

        Vector2 reach = Remaining * shot.Size / 10;
        float margin = Math.Max(Math.Abs(reach.X) / Screen.Aspect, Math.Abs(reach.Y));
        return new Shot(shot.Centre + (reach * MathF.Cos(Age * SwingsPerSecond * MathF.Tau)), shot.Size - margin);
    }
}
