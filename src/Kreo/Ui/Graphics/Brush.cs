/*
 * Walks a scenelet and its active descendants depth first, painting a scenelet's own graphics
 * before its children so that the children lie on top. On must supply a canvas before anything is
 * painted. Graphics call back for Fill, Stroke or Faded, which apply the opacity gathered on the
 * way down.
 */
using SkiaSharp;

namespace Kreo.Ui;

/// <summary>
/// Draws a tree of graphics, lending each in turn the canvas and a paint faded by the groups above it.
/// </summary>
internal sealed class Brush : IDisposable
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKCanvas? canvas;
    private float opacity = 1;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("The brush is on no canvas.");

    public Brush On(SKCanvas target)
    {
        canvas = target;
        return this;
    }

    public void PaintTree(Scenelet scenelet)
    {
        float outerOpacity = opacity;
        // Groups multiply: 0.5 within 0.5 leaves 0.25. At 0, or under a matrix that flattens
        // everything, the whole branch is skipped.
        opacity *= Maths.Clamp01(scenelet.Get<FadeGroup>()?.Alpha ?? 1);
        if (opacity > 0 && scenelet.Transform.Matrix.GetDeterminant() != 0)
        {
            for (int i = 0; i < scenelet.Components.Count; i++)
            {
                if (scenelet.Components[i] is Graphic { IsEnabled: true } graphic)
                {
                    Paint(graphic);
                }
            }

            for (int i = 0; i < scenelet.Children.Count; i++)
            {
                // A canvas within a canvas is drawn in its own turn.
                if (scenelet.Children[i] is { IsActive: true } child && child.Get<ScreenCanvas>() is null)
                {
                    PaintTree(child);
                }
            }
        }

        // Siblings must not inherit this branch's fade.
        opacity = outerOpacity;
    }

    public Colour Faded(Colour colour) => colour with { A = colour.A * opacity };

    public SKPaint Fill(Colour colour) => Dip(colour, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Colour colour, float width) => Dip(colour, SKPaintStyle.Stroke, width);

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// There is one paint, so the next Fill or Stroke changes what the last one returned; draw with
    /// it before asking again.
    /// </summary>
    private SKPaint Dip(Colour colour, SKPaintStyle style, float width)
    {
        paint.Color = Faded(colour).ToSkia();
        paint.Style = style;
        paint.StrokeWidth = width;
        return paint;
    }

    private void Paint(Graphic graphic)
    {
        Box bounds = UiRect.BoundsOf(graphic.Scenelet);
        Canvas.Save();
        // Transforms have y up and the area has y down, so y is flipped before the graphic's
        // matrix applies: bounds from -10 to 30 become an area from -30 to 10.
        Canvas.Concat((Matrix3x2.CreateScale(1, -1) * graphic.Transform.Matrix).ToSkia());
        graphic.Paint(this, new SKRect(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y));
        Canvas.Restore();
    }
}
