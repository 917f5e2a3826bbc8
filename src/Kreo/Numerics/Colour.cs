/*
 * Combines colours part by part, opacity included, without clamping, so inputs outside 0 to 1 can
 * give results outside it too.
 */
namespace Kreo.Numerics;

/// <summary>A colour and its opacity, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>
    /// An amount outside 0 to 1 runs on past the ends, because float.Lerp does not clamp.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));
}
