using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Draws a sprite with its lower left corner curled back, showing the paper behind it.</summary>
internal static class Fold
{
    /// <summary>The flap stands up from the page, so it looks shorter than the part it lifts.</summary>
    private const float Foreshortening = 0.82f;
    private const float Far = 4000;

    private static readonly SKPoint Inwards = new(0.8f, -0.6f);

    private static readonly SKShader Backing = SKShader.CreateLinearGradient(
        SKPoint.Empty,
        new SKPoint(-1, 0),
        [new SKColor(0xffc9b8b4), new SKColor(0xffefe4d8), SKColors.White, new SKColor(0xfff6eee0)],
        [0, 0.14f, 0.45f, 1],
        SKShaderTileMode.Clamp);

    /// <summary>At an amount of 0 the sprite lies flat; at 0.5 the crease runs through its middle.</summary>
    public static void Draw(Easel easel, Sprite sprite, SKMatrix toCanvas, Colour tint, float amount)
    {
        (float start, float end) = Extent(sprite.Contour);
        float lifted = (end - start) * amount;
        float crease = start + lifted;

        // In the crease's own space the crease is the y axis, and the lifted part lies to its left.
        var creaseToArt = new SKMatrix(
            Inwards.X, -Inwards.Y, Inwards.X * crease, Inwards.Y, Inwards.X, Inwards.Y * crease, 0, 0, 1);
        SKMatrix creaseToCanvas = toCanvas.PreConcat(creaseToArt);
        SKCanvas canvas = easel.Canvas;
        canvas.Save();
        canvas.SetMatrix(in creaseToCanvas);
        canvas.ClipRect(new SKRect(0, -Far, Far, Far), antialias: true);
        easel.Painter.Draw(canvas, sprite, toCanvas, tint);

        for (int step = 1; step <= 3; step++)
        {
            DrawFlap(Foreshortening + (0.06f * step), easel.Painter.Pen(Colour.Hex(0x43293a, 0.08f * tint.A)));
        }

        using SKShader backing = Backing.WithLocalMatrix(creaseToArt.PreConcat(SKMatrix.CreateScale(lifted, 1)));
        SKPaint paper = easel.Painter.Pen(Colour.White with { A = tint.A });
        paper.Shader = backing;
        DrawFlap(Foreshortening, paper);
        DrawFlap(Foreshortening, easel.Painter.Pen(Colour.Hex(0xc9b8b4, 0.8f * tint.A), width: 1.2f));
        canvas.Restore();

        void DrawFlap(float length, SKPaint paint)
        {
            SKMatrix mirrored = creaseToCanvas.PreConcat(SKMatrix.CreateScale(-length, 1));
            canvas.SetMatrix(mirrored.PreConcat(creaseToArt.Invert()));
            canvas.DrawPath(sprite.Contour.Path, paint);
        }
    }

    private static (float Start, float End) Extent(Contour contour)
    {
        (float start, float end) = (0, 0);
        for (int i = 0; i < contour.Points.Length; i++)
        {
            float along = (contour.Points[i].X * Inwards.X) + (contour.Points[i].Y * Inwards.Y);
            (start, end) = i == 0 ? (along, along) : (Math.Min(start, along), Math.Max(end, along));
        }

        return (start, end);
    }
}
