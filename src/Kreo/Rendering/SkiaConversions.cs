/*
 * Converts colours, matrices, points and boxes where world code meets Skia. Flipping y swaps top
 * and bottom, so the box conversions also exchange which edge is the least and which the greatest.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Between the world's units, with y up, and the pixels of art and canvases, with y down.</summary>
internal static class SkiaConversions
{
    public static readonly Matrix3x2 ArtToUnits =
        Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);

    public static SKColor ToSkia(this Colour colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, so M21
    /// goes in before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static Vector2 ToUnits(this SKPoint point) => new Vector2(point.X, -point.Y) / Sprite.PixelsPerUnit;

    public static Box ToUnits(this SKRect rect) =>
        new(new SKPoint(rect.Left, rect.Bottom).ToUnits(), new SKPoint(rect.Right, rect.Top).ToUnits());

    public static SKRect ToArtPixels(this Box box)
    {
        (Vector2 min, Vector2 max) = (box.Min * Sprite.PixelsPerUnit, box.Max * Sprite.PixelsPerUnit);
        return new SKRect(min.X, -max.Y, max.X, -min.Y);
    }

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255, and the added half rounds to the nearest: 0.5
    /// gives 128.
    /// </summary>
    private static byte ToByte(float part) => (byte)((Maths.Clamp01(part) * 255) + 0.5f);
}
