namespace Kreo.Numerics;

/// <summary>The run's only source of chance, so that the same seed and input give the same game.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Fraction() => Engine.Current.Random.NextSingle();

    public static float Between(float least, float most) => least + ((most - least) * Fraction());

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Engine.Current.Random.Next(count);

    /// <summary>A point within one unit of the origin, every place as likely as another.</summary>
    public static Vector2 InCircle() => Vector2.UnitX.Rotated(Between(0, 360)) * MathF.Sqrt(Fraction());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Engine.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
