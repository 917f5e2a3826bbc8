namespace Bramblerow;

/// <summary>Flies a butterfly or a bat round the place where it was put, on a path that never quite repeats.</summary>
public sealed class Flutter : Component
{
    public required Vector2 range;

    /// <summary>How far a wingbeat squeezes its picture, as shares of its width and of its height.</summary>
    public required Vector2 wingbeat;

    public float pace = 1;

    private Vector2 home;
    private Vector2 size;

    protected override void OnCreate()
    {
        home = Transform.LocalPosition;
        size = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        float time = (Clock.Now * pace) + (home.X * 3.1f);
        float beat = MathF.Sin(time * 15);
        var sweep = new Vector2(MathF.Sin(time * 0.23f), MathF.Sin(time * 0.37f));
        var dither = new Vector2(MathF.Sin(time * 1.3f), MathF.Sin(time * 2.3f));
        Transform.LocalPosition = home + (sweep * range) + (dither * 0.35f);
        Transform.LocalRotation = -25 * MathF.Cos(time * 0.23f);
        Transform.LocalScale = size * (Vector2.One - (wingbeat * beat * beat));
    }
}
