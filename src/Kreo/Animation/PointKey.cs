namespace Kreo.Animation;

/// <summary>A pair of numbers at a moment of a clip, written <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct PointKey(float Time, Vector2 Value, Ease Ease = Clip.DefaultEase)
{
    public static implicit operator PointKey((float Time, float X, float Y) key) =>
        new(key.Time, new Vector2(key.X, key.Y));

    public static implicit operator PointKey((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new Vector2(key.X, key.Y), key.Ease);
}
