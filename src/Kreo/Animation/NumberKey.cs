namespace Kreo.Animation;

/// <summary>
/// A number at a moment of a clip, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease shapes the
/// way to this key from the one before.
/// </summary>
public readonly record struct NumberKey(float Time, float Value, Ease Ease = Clip.DefaultEase)
{
    public static implicit operator NumberKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator NumberKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
