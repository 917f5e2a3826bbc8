/*
 * Sets out a stage and the paved round before it, with paths to exits in the west, north and
 * south. Audience is both a public point and the centre of the two paved rounds, so it must be
 * initialised before Landscape, and moving it moves the paving. Stage has no such tie: the
 * bandstand's picture, block and crossings carry their own numbers.
 */
namespace Bramblerow;

/// <summary>A park under blossom, with a stage and a paved round for its audience.</summary>
public static class Bandstand
{
    public static readonly Vector2 Stage = new(2, 3.7f);
    public static readonly Vector2 Audience = new(2, -2);
    public static readonly Vector2 AudienceSize = new(14, 5.4f);
    public static readonly Vector2 Fen = new(-5.6f, 2);
    /// <summary>
    /// Within the area given by Audience and AudienceSize, which spans x -5 to 9 and y -4.7 to 0.7.
    /// </summary>
    public static readonly Vector2[] Listeners = [new(-2.6f, -1.4f), new(6.6f, -1.2f), new(4, -3.6f)];
    public static readonly Vector2 Bench = new(11.6f, 1.6f);

    /// <summary>
    /// The bandstand's box blocks the ground from y 1.8 up, and two crossings open it again. The
    /// first runs from 1.6, just before the box, to 3; the second starts at 2.7, so they overlap
    /// and leave an unbroken way to Stage at 3.7. The wider sand goes down before the brickwork,
    /// which it would otherwise cover.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Bandstand), Turf.Meadow, heart: (1, -1.6f))
        .Exit(Side.West, -2).Exit(Side.North, -10).Exit(Side.South, 10)
        .Paths(Turf.Sand, 2.8f,
            [(-21, -2), (-14, -2.2f), (-4, -1.6f)], [(-10, 13), (-10, 6), (-9, 1.4f), (-6, -1.6f)],
            [(10, -13), (10, -8), (7, -3.6f)], [(2, 0), (2, 2)])
        .Round(Turf.Sand, Audience, 17.4f, 8).Round(Turf.Brickwork, Audience, 16, 6.8f)
        .Border(Flora.Blossom, 3.8f, Side.North).Border(Flora.Blossom, 2.8f, Side.West, Side.East, Side.South)
        .Backdrop("bandstand", 1, (2, 1.8f))
        .Blocked("bandstand", Shapes.Box((-2.8f, 1.8f), (6.8f, 8)))
        .Crossing((0.6f, 1.6f), (3.4f, 3)).Crossing((-1.6f, 2.7f), (5.6f, 4.6f))
        .Flowers(Palette.Blush, (-13, 1.6f), (-6, -6), (13.6f, -1.6f)).Flowers(Palette.Cream.Light, (8.6f, 2.6f))
        .Stand(Props.Bunting.Sized(0.8f), (10.4f, 4.6f)).Stand(Props.Topiary, (-3.8f, 3.8f))
        .Stand(Props.LampPost, (-7.4f, -4.6f)).Stand(Props.LampPost.Mirrored, (11.4f, -3.6f))
        .Stand(Props.BlossomTree, (-14, 3.6f)).Stand(Props.LongGrass, (-12.8f, -6.6f), (12.8f, -7.2f))
        .Air(Wildlife.Petals, 16, (2, 4), (34, 12))
        .Wild(Things.Tulip, (-11.6f, -5), (14.6f, -5)).Wild(Things.Rosebush, (-6.2f, 5.6f), (14.6f, 3.4f))
        .Wild(Things.Daisy, (-14, -5.6f)).Wild(Things.Bush, (-3.6f, -6.8f))
        .Wild(Things.Maple, (15, 5.8f)).Wild(Things.Rock, (-9.6f, -6.4f));
}
