using SkiaSharp;

namespace Kreo.Ui;

/// <summary>The paths that a <see cref="Panel"/> is cut along.</summary>
internal static class PanelShapes
{
    private const float StitchPitch = 26;
    private const float StitchShare = 0.52f;

    // No two sides swell alike: top, right, bottom, left.
    private static readonly float[] Swell = [1, 0.6f, 0.8f, 0.9f];

    public static float Radius(SKRect area, float corner) => MathF.Min(corner, MathF.Min(area.Width, area.Height) / 2);

    public static SKPath Bowed(SKRect area, float corner, float bow)
    {
        float radius = Radius(area, corner);
        Span<Vector2> corners =
        [
            new(area.Left, area.Top), new(area.Right, area.Top),
            new(area.Right, area.Bottom), new(area.Left, area.Bottom),
        ];

        // Each side bends towards a point outside its middle, and each corner joins two sides without a kink.
        Span<Vector2> pulls = stackalloc Vector2[4];
        for (int side = 0; side < 4; side++)
        {
            Vector2 from = corners[side];
            Vector2 to = corners[(side + 1) % 4];
            pulls[side] = ((from + to) / 2) + ((to - from).Direction().Rotated(-90) * 2 * bow * Swell[side]);
        }

        using var path = new SKPathBuilder();
        path.MoveTo(Maths.StepTowards(corners[0], pulls[0], radius));
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            path.QuadTo(pulls[side], Maths.StepTowards(corners[next], pulls[side], radius));
            path.ConicTo(corners[next], Maths.StepTowards(corners[next], pulls[next], radius), MathF.Sqrt(0.5f));
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>A closed line as a whole number of dashes, so that no short one shows where it meets itself.</summary>
    public static SKPath Dashed(SKPath line)
    {
        using var ruler = new SKPathMeasure(line);
        using var dashes = new SKPathBuilder();
        int count = (int)(ruler.Length / StitchPitch);
        for (int i = 0; i < count; i++)
        {
            dashes.MoveTo(ruler.GetPosition(ruler.Length * i / count));
            dashes.LineTo(ruler.GetPosition(ruler.Length * (i + StitchShare) / count));
        }

        return dashes.Detach();
    }
}
