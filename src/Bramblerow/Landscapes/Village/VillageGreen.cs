/*
 * Describes a village centre where roads from four exits run into a ring around a small green. The
 * chain reads StreetLamp for one of its two lamp posts, so the point and the lamp cannot drift
 * apart, and StreetLamp has to be initialised before Landscape. The other points are not read
 * there, and their numbers must be kept in step with the scenery by hand.
 */
namespace Bramblerow;

/// <summary>The hall with its clock, and the green where four roads meet.</summary>
public static class VillageGreen
{
    public static readonly Vector2 Gudrun = new(-0.4f, 1.6f);
    public static readonly Vector2 MapBoard = new(-7.6f, 2.2f);
    /// <summary>
    /// On the green, 0.4 below the centre of the two rounds at (2, -2.2).
    /// </summary>
    public static readonly Vector2 Flagpole = new(2, -2.6f);
    /// <summary>
    /// Shares y -5.6 with Branch, 2.6 to the west, and with Dog, another 4 beyond that, so the
    /// three stand in one line.
    /// </summary>
    public static readonly Vector2 Oak = new(12, -5.6f);
    public static readonly Vector2 Branch = new(9.4f, -5.6f);
    public static readonly Vector2 GrannyMoss = new(-10.6f, 0.6f);
    public static readonly Vector2 Dog = new(5.4f, -5.6f);
    public static readonly Vector2 Bench = new(-9, -4.8f);

    /// <summary>The foot of a street lamp, in whose light something might hide.</summary>
    public static readonly Vector2 StreetLamp = new(5.6f, 2.6f);

    /// <summary>
    /// The last path ends on its first point, (-5.4, -1.6), and so closes the ring. Each of the
    /// three houses has a doorstone and a short path at nearly its own x, such as -12.2, -12.5 and
    /// -12.4 for the western cottage; move a house and the other two must follow. The wider
    /// brickwork is laid before the lush round, which leaves it showing as a rim.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(VillageGreen), Turf.Meadow, heart: (-3.6f, -1.4f))
        .Exit(Side.South, -4).Exit(Side.West, -1).Exit(Side.East, -1).Exit(Side.North, 8)
        .Paths(Turf.Sand, 2.5f,
            [(-21, -1), (-13, -1.2f), (-4, -1)], [(21, -1), (14, -0.8f), (7, -1)],
            [(-4, -13), (-4, -7), (-2.6f, -3)], [(8, 13), (8, 6), (7, 0)], [(-1.4f, 4), (-1, 0)],
            [(-12.4f, 3), (-12, -1)], [(13.7f, 3), (13, -1)],
            [(-5.4f, -1.6f), (-2, 1.8f), (5, 1.6f), (9, -2), (6, -5.8f), (-1.6f, -5.8f), (-5.4f, -1.6f)])
        .Round(Turf.Brickwork, (2, -2.2f), 8.4f, 4.4f).Round(Turf.Lush, (2, -2.2f), 6.4f, 3)
        .Border(Flora.Greenwood, 4, Side.North).Border(Flora.Greenwood, 2.6f, Side.West, Side.East, Side.South)
        .Lay("doorstones", 1, (-12.5f, 2.6f), (-1.4f, 2.9f), (13.7f, 2.6f))
        .Flowers(Palette.Berry.Light, (0.2f, -2), (3.8f, -2)).Flowers(Palette.Lilac.Light, (-13, -4), (11.4f, 1.6f))
        .Stand(Props.VillageHall.Sized(0.92f), (-1.4f, 3.6f)).Stand(Props.Cottage.Sized(0.9f), (-12.2f, 3.4f))
        .Stand(Props.BlueCottage.Sized(-0.85f), (13.4f, 3.4f))
        .Stand(Props.LampPost, StreetLamp, (-6.4f, -6)).Stand(Props.PicketFence.Sized(0.8f), (-13, -6.4f))
        .Stand(Props.LongGrass, (-14.8f, -6.4f), (9.2f, -7.4f))
        .Wild(Things.Daisy, (-14.4f, -4)).Wild(Things.Tulip, (14.6f, 1.4f)).Wild(Things.Rosebush, (-7.4f, 5.6f))
        .Wild(Things.Bush, (15, -3.8f)).Wild(Things.Signpost, (10.2f, 1.6f)).Wild(Things.Mushroom, (0.6f, -7))
        .Wild(Things.Rock, (15.4f, -6.6f));
}
