/*
 * Derives a sticker, a white shape and a dashed outline from a sprite. Each is a painted sprite
 * whose frame and drawing are worked out on first use, so the art is not traced before then. The
 * sticker and the outline draw the traced contour, while the silhouette replays the picture itself
 * and so keeps its holes and soft edges.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>The sprites that are derived from another's shape. Lengths are in art pixels.</summary>
internal static class SpriteFinishes
{
    private const float Border = 7;
    private const float ShadowBlur = 2.2f;
    private const float DashWidth = 3;

    private static readonly SKPoint ShadowOffset = new(1.5f, 3);
    private static readonly SKColor Shadow = new(0x43, 0x29, 0x3a, 0x55);

    /// <summary>
    /// The frame grows by 7 + 3 + 4.4 = 14.4 on each side, since recording clips to it and would
    /// cut off the shadow.
    /// </summary>
    public static Sprite DieCut(Sprite art) =>
        Sprite.Painted(art.Name + " (die-cut)", () => Widen(art, Border + ShadowOffset.Y + (2 * ShadowBlur)), canvas =>
        {
            // Half the stroke falls inside the path, so twice the border leaves 7 showing outside.
            using var paper = Pen(SKPaintStyle.StrokeAndFill, 2 * Border);
            using var shadow = SKImageFilter.CreateDropShadow(
                ShadowOffset.X, ShadowOffset.Y, ShadowBlur, ShadowBlur, Shadow);
            paper.ImageFilter = shadow;
            canvas.DrawPath(art.Contour.Path, paper);
            canvas.DrawPicture(art.Picture);
        });

    public static Sprite Silhouette(Sprite art) =>
        Sprite.Painted(art.Name + " (silhouette)", () => art.Frame, canvas =>
        {
            // SrcIn takes the white and keeps the art's alpha.
            using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = whiten };
            canvas.DrawPicture(art.Picture, paint);
        });

    public static Sprite Outline(Sprite art) =>
        Sprite.Painted(art.Name + " (outline)", () => Widen(art, DashWidth), canvas =>
        {
            // Round caps add 1.5 to each end of a dash, so 7 on and 7.5 off look like 10 and 4.5.
            using var dashes = SKPathEffect.CreateDash([7, 7.5f], 0);
            using var pen = Pen(SKPaintStyle.Stroke, DashWidth);
            pen.PathEffect = dashes;
            canvas.DrawPath(art.Contour.Path, pen);
        });

    private static SKRect Widen(Sprite art, float margin) => SKRect.Inflate(art.Frame, margin, margin);

    /// <summary>
    /// The caller disposes the paint.
    /// </summary>
    private static SKPaint Pen(SKPaintStyle style, float width) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
