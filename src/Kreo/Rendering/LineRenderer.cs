/*
 * Draws a path through local points, either as pen strokes or, when a print is set, as copies of
 * that sprite at even steps. Reach gives the world box round the path, or null with fewer than two
 * points, in which case the renderer passes it over.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Shows a line with round ends through some local points, or a trail of prints along them.</summary>
public sealed class LineRenderer : Drawable
{
    public Vector2[] points = [];
    public float width = 0.1f;
    public Colour colour = Colour.White;

    /// <summary>Stamped along the line in its place, with its top pointing the way and every other one mirrored.</summary>
    public Sprite? print;

    public float printSpacing = 1;

    internal override Box? Reach
    {
        get
        {
            if (points.Length < 2)
            {
                return null;
            }

            var box = new Box(points[0], points[0]);
            foreach (Vector2 point in points)
            {
                box = box.Union(new Box(point, point));
            }

            // A print can be turned any way, so its margin is its diagonal.
            return box.Grown(print?.Bounds.Size.Length() ?? width).Transformed(Transform.Matrix);
        }
    }

    internal override void Draw(Easel easel)
    {
        if (print is null)
        {
            Stroke(easel);
        }
        else
        {
            Stamp(easel, print);
        }
    }

    private void Stroke(Easel easel)
    {
        SKPaint pen = easel.Painter.Pen(colour, width);
        // The pen's width is in local units, so scaling the scenelet scales the stroke too.
        easel.Canvas.SetMatrix((Transform.Matrix * easel.WorldToCanvas).ToSkia());
        for (int i = 1; i < points.Length; i++)
        {
            if (points[i - 1] != points[i])
            {
                easel.Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, pen);
            }
        }
    }

    private void Stamp(Easel easel, Sprite sprite)
    {
        float along = 0;
        float side = 1;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 step = points[i] - points[i - 1];
            Vector2 ahead = step.Direction();
            // Distance left over carries into the next segment: with spacing 1 and segments 2.5
            // and 2 long, prints fall at 0, 1 and 2, then at 0.5 and 1.5. The spacing must be
            // above 0, or the loop would not end.
            for (; along < step.Length(); along += printSpacing, side = -side)
            {
                Vector2 at = points[i - 1] + (ahead * along);
                var placement = new Matrix3x2(ahead.Y * side, -ahead.X * side, ahead.X, ahead.Y, at.X, at.Y);
                easel.Painter.Draw(easel.Canvas, sprite, easel.ArtToCanvas(placement * Transform.Matrix), colour);
            }

            along -= step.Length();
        }
    }
}
