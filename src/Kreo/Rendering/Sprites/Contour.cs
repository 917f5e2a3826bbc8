/*
 * Finds the outer edge of a sprite by tracing its pixels. Trace rasterises the sprite, outlines
 * the solid pixels, samples each loop coarsely to lose the pixel stairs, drops the holes and joins
 * the remaining points with curves. Coordinates are bitmap pixels until the finished path is
 * scaled back to art pixels.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>The outer edge of a sprite's solid parts, in art pixels: where scissors would cut it out.</summary>
internal sealed class Contour(SKPath path)
{
    private const float FinestDensity = 2;
    private const float LongestSide = 900;
    private const byte SolidAlpha = 110;

    /// <summary>The distance between the points kept of a traced edge: long enough to step over its stairs.</summary>
    private const float Stride = 4;

    public SKPath Path { get; } = path;

    /// <summary>
    /// Includes the curves' control points, so the extent of these points encloses the whole edge.
    /// </summary>
    public SKPoint[] Points { get; } = path.Points;

    public static Contour Trace(Sprite sprite)
    {
        var frame = sprite.Frame;
        // Density is 2 unless that takes the longer side past 900: a 600 by 300 frame gets 1.5, so
        // 900 by 450.
        var size = Pictures.SizeAt(frame, Math.Min(FinestDensity, LongestSide / Math.Max(frame.Width, frame.Height)));
        using var bitmap = Pictures.Rasterise(sprite, size);
        using var stairs = SolidEdge(bitmap);
        using var measure = new SKPathMeasure(stairs, forceClosed: true);
        List<SKPoint[]> loops = [];
        do
        {
            loops.Add(Sample(measure));
        }
        while (measure.NextContour());

        using var smooth = new SKPathBuilder();
        // Loops under three points enclose nothing, and SignedArea would fail on an empty one.
        foreach (SKPoint[] loop in OuterEdges(loops.FindAll(loop => loop.Length > 2)))
        {
            AddRounded(smooth, loop);
        }

        var path = smooth.Detach();
        path.Transform(SKMatrix.CreateScaleTranslation(
            frame.Width / size.Width, frame.Height / size.Height, frame.Left, frame.Top));
        return new Contour(path);
    }

    private static SKPath SolidEdge(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var region = new SKRegion();
        for (var y = 0; y < height; y++)
        {
            var runStart = 0;
            // Runs one past the row's end, so that a run touching the right edge is closed too.
            for (var x = 0; x <= width; x++)
            {
                if (x < width && pixels[((y * width) + x) * 4 + 3] >= SolidAlpha)
                {
                    continue;
                }

                if (runStart < x)
                {
                    region.Op(new SKRectI(runStart, y, x, y + 1), SKRegionOperation.Union);
                }

                runStart = x + 1;
            }
        }

        return region.GetBoundaryPath() ?? new SKPath();
    }

    private static SKPoint[] Sample(SKPathMeasure measure)
    {
        // Rounds down, then spaces the points evenly: a length of 42 gives 10 points, 4.2 apart.
        var loop = new SKPoint[(int)(measure.Length / Stride)];
        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] = measure.GetPosition(measure.Length * i / loop.Length);
        }

        return loop;
    }

    /// <summary>The largest loop is no hole, and the edge of a hole winds the other way round.</summary>
    private static IEnumerable<SKPoint[]> OuterEdges(List<SKPoint[]> loops)
    {
        // Without loops the default of 0 stands in, as MaxBy would throw, and the contour comes
        // out empty.
        float largest = loops.Select(SignedArea).DefaultIfEmpty().MaxBy(MathF.Abs);
        return loops.Where(loop => SignedArea(loop) * largest > 0);
    }

    /// <summary>
    /// The shoelace sum, whose sign tells the winding: (0,0), (4,0), (4,4), (0,4) gives 16, and the
    /// reverse order -16.
    /// </summary>
    private static float SignedArea(SKPoint[] loop) =>
        loop.Zip([.. loop[1..], loop[0]], (from, to) => (from.X * to.Y) - (to.X * from.Y)).Sum() / 2;

    private static void AddRounded(SKPathBuilder builder, SKPoint[] loop)
    {
        // Each sampled point only pulls the curve, which passes through the midpoints between
        // neighbours and so has no corners there.
        builder.MoveTo(Between(loop[^1], loop[0]));
        for (var i = 0; i < loop.Length; i++)
        {
            builder.QuadTo(loop[i], Between(loop[i], loop[(i + 1) % loop.Length]));
        }

        builder.Close();
    }

    private static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
