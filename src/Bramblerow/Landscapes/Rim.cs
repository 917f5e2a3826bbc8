/*
 * Turns a room's exits into zones along one side, leaving a gap at each exit. Stretches cuts the
 * side into the runs between exits, Band samples a depth along each run, and Point turns side,
 * distance and depth into room coordinates. Walls and Bands differ only in the depth they ask for,
 * so their gaps line up.
 */
namespace Bramblerow;

/// <summary>The shapes that run along a room's edge, from one exit or corner to the next.</summary>
public static class Rim
{
    private const float WallDepth = 0.5f;
    /// <summary>
    /// Shapes reach this far past the frame, both outwards and beyond the corners, so that
    /// neighbouring sides overlap.
    /// </summary>
    private const float Overhang = 1;

    /// <summary>Thin walls, which keep everybody in whatever else the border is made of.</summary>
    public static IEnumerable<Zone> Walls(Side side, IEnumerable<Exit> exits) =>
        Stretches(side, exits).Select(stretch => Band(side, stretch.From, stretch.To, _ => WallDepth));

    /// <summary>Bands with a wavy inner edge, which swell into the corners and round off towards the exits.</summary>
    public static IEnumerable<Zone> Bands(Side side, IEnumerable<Exit> exits, float depth) =>
        Stretches(side, exits).Select(stretch => Band(side, stretch.From, stretch.To, along =>
        {
            // Depth and side shift the wave, so bands of different depths do not run parallel.
            float wave = 0.25f * MathF.Sin((along * 0.6f) + (depth * 7) + (int)side);
            // The fifth power keeps the swelling near the corners: 1.6 at the very end, but only
            // 0.05 halfway there.
            float corner = 1.6f * MathF.Pow(MathF.Abs(along) / HalfLength(side), 5);
            float toEnd = MathF.Min(along - stretch.From, stretch.To - along);
            // Thins to 0.65 at either end and is full from 1.5 inwards; at 0.375 the root gives
            // 0.5, so 0.825.
            return (depth + wave + corner) * float.Lerp(0.65f, 1, MathF.Sqrt(Maths.Clamp01(toEnd / 1.5f)));
        }));

    /// <summary>
    /// Stretches negates this for the other end, which relies on a frame centred on zero.
    /// </summary>
    private static float HalfLength(Side side) =>
        Overhang + (side is Side.North or Side.South ? Landscape.Frame.Max.X : Landscape.Frame.Max.Y);

    private static IEnumerable<(float From, float To)> Stretches(Side side, IEnumerable<Exit> exits)
    {
        float from = -HalfLength(side);
        // Sorting lets exits be declared in any order. With a half-length of 10, an exit 4 wide at
        // 2 gives (-10, 0) and (4, 10).
        foreach (Exit exit in exits.Where(exit => exit.Side == side).OrderBy(exit => exit.Along))
        {
            yield return (from, exit.Along - (exit.Width / 2));
            from = exit.Along + (exit.Width / 2);
        }

        yield return (from, HalfLength(side));
    }

    private static Zone Band(Side side, float from, float to, Func<float, float> depthAt)
    {
        // Rounding up keeps samples at most one unit apart: a run of 6.5 takes 7 steps. The run
        // must have some length, as positions are divided by the steps.
        int steps = (int)MathF.Ceiling(to - from);
        IEnumerable<Vector2> inner = Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(along => Point(side, along, depthAt(along)));
        return Zone.Inside([Point(side, from, -Overhang), .. inner, Point(side, to, -Overhang)]);
    }

    /// <summary>
    /// Along is x on the north and south sides and y on the others. Depth counts inwards, so a
    /// negative one lies outside the frame.
    /// </summary>
    private static Vector2 Point(Side side, float along, float depth) => side switch
    {
        Side.North => new Vector2(along, Landscape.Frame.Max.Y - depth),
        Side.South => new Vector2(along, Landscape.Frame.Min.Y + depth),
        Side.East => new Vector2(Landscape.Frame.Max.X - depth, along),
        _ => new Vector2(Landscape.Frame.Min.X + depth, along),
    };
}
