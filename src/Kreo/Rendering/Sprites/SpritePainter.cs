/*
 * Finds a cached raster of fitting density for a sprite and a matrix, and puts it on a canvas once
 * or as a repeating pattern. The rectangle overload of Draw builds a matrix and hands over to the
 * matrix overload, which, like Tile, gets its raster from RasterFor and has Load set up the paint.
 * One paint, one pen and a table of colour filters are shared between calls, so one call's
 * settings last until the next and calls must not overlap.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Draws sprites from their cached rasters, at whatever density the canvas's matrix calls for.</summary>
internal sealed class SpritePainter(RasterCache rasters) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 512;
    private const int LargeRaster = 600;

    private readonly SKPaint paint = new();
    private readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    /// <summary>Real pixels to one of the canvas's own, along whichever axis has more.</summary>
    public static float DensityOf(in SKMatrix matrix) => MathF.Sqrt(Math.Max(
        (matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY),
        (matrix.ScaleY * matrix.ScaleY) + (matrix.SkewX * matrix.SkewX)));

    /// <summary>Stretches the sprite's frame over a rectangle.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect destination, Colour tint)
    {
        var frame = sprite.Frame;
        var (x, y) = (destination.Width / frame.Width, destination.Height / frame.Height);
        var before = canvas.TotalMatrix;
        // Lays the frame's edges on the destination's. With a frame from -8 to 8 and a destination
        // from 100 to 132, the scale is 2 and the shift is 100 + 16 = 116, so -8 lands on 100 and
        // 8 on 132.
        var toDestination = SKMatrix.CreateScaleTranslation(
            x, y, destination.Left - (frame.Left * x), destination.Top - (frame.Top * y));
        Draw(canvas, sprite, before.PreConcat(toDestination), tint);
        // The other overload leaves its own matrix on the canvas, so the caller's is put back
        // here.
        canvas.SetMatrix(in before);
    }

    /// <summary>The matrix leads from art pixels to real ones, and replaces the canvas's own.</summary>
    public void Draw(
        SKCanvas canvas, Sprite sprite, in SKMatrix toCanvas, Colour tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (tint.A <= 0 || RasterFor(sprite, toCanvas) is not { } raster)
        {
            return;
        }

        Load(tint, blend);
        if (PixelForPixel(raster, toCanvas) is { } corner)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, corner, SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.SetMatrix(in toCanvas);
            canvas.DrawImage(raster.Image, raster.Area, Smooth, paint);
        }
    }

    /// <summary>Repeats the sprite's frame over an area given in art pixels.</summary>
    public void Tile(SKCanvas canvas, Sprite sprite, SKRect area, in SKMatrix toCanvas, Colour tint)
    {
        if (RasterFor(sprite, toCanvas) is not { } raster)
        {
            return;
        }

        Load(tint, SKBlendMode.SrcOver);
        canvas.Save();
        canvas.SetMatrix(in toCanvas);
        // Clipped after the matrix is set, because the area is in art pixels.
        canvas.ClipRect(area);
        (SKRect shown, SKRect frame) = (canvas.LocalClipBounds, sprite.Frame);
        // Backs up to the last tile that starts at or before the visible edge, which skips hidden
        // tiles but keeps the pattern anchored to the frame. For a frame from 0 to 16 and a
        // visible edge at 40, floor(2.5) * 16 gives 32.
        float firstX = MathF.Floor((shown.Left - frame.Left) / frame.Width) * frame.Width;
        float firstY = MathF.Floor((shown.Top - frame.Top) / frame.Height) * frame.Height;
        for (float y = firstY; y + frame.Top < shown.Bottom; y += frame.Height)
        {
            for (float x = firstX; x + frame.Left < shown.Right; x += frame.Width)
            {
                SKRect tile = raster.Area;
                tile.Offset(x, y);
                canvas.DrawImage(raster.Image, tile, Smooth, paint);
            }
        }

        canvas.Restore();
    }

    public bool IsOpaque(Sprite sprite, in SKMatrix toCanvas) => RasterFor(sprite, toCanvas) is { IsOpaque: true };

    /// <summary>A shared paint, good until the next call: it strokes with round ends, or fills if it has no width.</summary>
    public SKPaint Pen(Colour colour, float width = 0)
    {
        pen.Color = colour.ToSkia();
        pen.IsStroke = width > 0;
        pen.StrokeWidth = width;
        // An earlier borrower may have left a shader on the shared pen.
        pen.Shader = null;
        return pen;
    }

    public void Dispose()
    {
        paint.Dispose();
        pen.Dispose();
        ForgetTints();
    }

    /// <summary>Where to put a large raster that needs no resampling, which is both sharper and much faster.</summary>
    private static SKPoint? PixelForPixel(Raster raster, in SKMatrix toCanvas)
    {
        // Pixels can be copied as they stand only if the matrix neither turns, skews nor mirrors
        // them. For size, the width alone decides.
        if (raster.Size.Width < LargeRaster || toCanvas is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            return null;
        }

        SKRect rect = toCanvas.MapRect(raster.Area);
        // Allows for a raster of whole pixels: an area that maps to 800.4 pixels fits a raster of
        // 800, while one of 800.6 is resampled.
        bool fits = Math.Abs(rect.Width - raster.Size.Width) < 0.51f && Math.Abs(rect.Height - raster.Size.Height) < 0.51f;
        return fits ? new SKPoint(MathF.Round(rect.Left), MathF.Round(rect.Top)) : null;
    }

    /// <summary>
    /// Null if the matrix shrinks both axes to nothing, and callers then draw nothing. A matrix
    /// that scales by 3 across and 2 down asks for density 3, enough for the finer axis.
    /// </summary>
    private Raster? RasterFor(Sprite sprite, in SKMatrix toCanvas) =>
        DensityOf(toCanvas) is > 0 and float density ? rasters.Get(sprite, density) : null;

    /// <summary>
    /// Splits the tint: its alpha goes on the paint and its colour into an opaque filter. A fading
    /// sprite so keeps using one filter, and the alpha is not applied twice.
    /// </summary>
    private void Load(Colour tint, SKBlendMode blend)
    {
        SKColor colour = tint.ToSkia();
        paint.Color = SKColors.White.WithAlpha(colour.Alpha);
        paint.ColorFilter = FilterFor(colour.WithAlpha(byte.MaxValue));
        paint.BlendMode = blend;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        // Multiplying by white changes nothing, so white needs no filter.
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!tints.TryGetValue((uint)tint, out var filter))
        {
            // A full table is emptied whole before the next filter is made, which keeps it to 512
            // entries.
            if (tints.Count == MostTints)
            {
                ForgetTints();
            }

            tints.Add((uint)tint, filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
