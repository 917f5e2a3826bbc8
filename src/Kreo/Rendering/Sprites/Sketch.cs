using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Draws a sprite from code, in units with y up. What is drawn later lies on top.</summary>
public sealed class Sketch
{
    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    private Sketch(SKCanvas canvas, SKPaint paint)
    {
        this.canvas = canvas;
        this.paint = paint;
    }

    /// <summary>The drawing is done when the sprite is first seen, on any thread, and never if it is not.</summary>
    public static Sprite ToSprite(string name, Box bounds, Action<Sketch> draw) =>
        Sprite.Painted(name, () => bounds.ToArtPixels(), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Scale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);
            draw(new Sketch(canvas, paint));
        });

    public void Fill(Zone zone, Colour colour) => Draw(zone.Outlines, isClosed: true, Pen(colour));

    public void Fill(Vector2[] outline, Colour colour) => Draw([outline], isClosed: true, Pen(colour));

    /// <summary>Fills with a colour that changes from one height to another.</summary>
    public void Fill(Zone zone, (float Y, Colour Colour) from, (float Y, Colour Colour) to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, from.Y), new SKPoint(0, to.Y), [from.Colour.ToSkia(), to.Colour.ToSkia()],
            SKShaderTileMode.Clamp);
        Pen(Colour.White).Shader = shader;
        Draw(zone.Outlines, isClosed: true, paint);
        paint.Shader = null;
    }

    public void Outline(Zone zone, Colour colour, float width) =>
        Draw(zone.Outlines, isClosed: true, Pen(colour, width));

    public void Line(Vector2[] points, Colour colour, float width) => Draw([points], isClosed: false, Pen(colour, width));

    public void Oval(Vector2 centre, float width, float height, Colour colour) =>
        canvas.DrawOval(centre.X, centre.Y, width / 2, height / 2, Pen(colour));

    /// <summary>Draws another sprite with its pivot at a point. A negative scale mirrors it.</summary>
    public void Stamp(Sprite sprite, Vector2 at, Vector2 scale, Colour tint)
    {
        SKMatrix place = (SkiaConversions.ArtToUnits * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at))
            .ToSkia();
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using SKPaint? tinted = tint == Colour.White ? null : new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(sprite.Picture, in place, tinted);
    }

    /// <summary>Keeps only that part of a drawing which lies in the zone.</summary>
    public void Within(Zone zone, Action draw)
    {
        using SKPath path = PathOf(zone.Outlines, isClosed: true);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    private static SKPath PathOf(IEnumerable<Vector2[]> lines, bool isClosed)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (Vector2[] line in lines)
        {
            builder.AddPoly(Array.ConvertAll(line, point => new SKPoint(point.X, point.Y)), isClosed);
        }

        return builder.Detach();
    }

    private void Draw(IEnumerable<Vector2[]> lines, bool isClosed, SKPaint pen)
    {
        using SKPath path = PathOf(lines, isClosed);
        canvas.DrawPath(path, pen);
    }

    private SKPaint Pen(Colour colour, float width = 0)
    {
        paint.Color = colour.ToSkia();
        paint.IsStroke = width > 0;
        paint.StrokeWidth = width;
        return paint;
    }
}
