namespace Kreo.Rendering;

/// <summary>Shakes the main camera.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>The way the first swing goes, or null for a new way each time.</summary>
    public Vector2? direction;

    /// <summary>The first swing of an impulse of force 1, in units. A fourfold force swings twice as far.</summary>
    public float swing = 0.25f;

    public void Shake(float force)
    {
        Vector2 way = direction ?? Vector2.UnitX.Rotated(Engine.Current.Renderer.Scatter.NextSingle() * 360);
        Camera.Main.Tremor.Strike(way.Direction() * swing * MathF.Sqrt(Math.Max(0, force)));
    }
}
