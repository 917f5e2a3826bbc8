/*
 * Describes a hillside climbed from east to west, with the windmill near the foot and a bare top
 * at the far end. The ground is built from overlapping rises, and a gravel path leads over them
 * from the east exit to Hilltop. Gusts covers the part of the climb between x -9 and 4, so Hilltop
 * at x -12 lies beyond the wind and SlopeFoot at 11 before it. Windmill feeds both SailHub and
 * Landscape and therefore has to be declared above them.
 */
namespace Bramblerow;

/// <summary>A long open slope that climbs westwards, past the windmill, to a bare hilltop.</summary>
public static class WindyDowns
{
    public static readonly Vector2 SlopeFoot = new(11, -2);
    /// <summary>
    /// The gravel path arrives here, and a closed loop runs round the point, 2.6 out to either side
    /// and 1.4 above and below.
    /// </summary>
    public static readonly Vector2 Hilltop = new(-12, 1.6f);
    /// <summary>
    /// Listed from east to west, in the order of the climb. The first lies short of Gusts, whose
    /// east edge is at x 4; the other two lie inside it.
    /// </summary>
    public static readonly Vector2[] Boulders = [new(8, 0.6f), new(2, -4.4f), new(-3.6f, -3)];
    public static readonly Vector2 Windmill = new(12, 2.4f);
    /// <summary>
    /// Comes to (12, 8.25). The offset is added to Windmill so that the hub follows when the mill
    /// is moved.
    /// </summary>
    public static readonly Vector2 SailHub = Windmill + new Vector2(0, 5.85f);
    public static readonly Vector2 CogSocket = new(14.8f, 1.2f);

    /// <summary>The upper slope, where the wind is too strong to walk against.</summary>
    public static readonly Box Gusts = new(new Vector2(-9, -10.8f), new Vector2(4, 10.8f));

    /// <summary>
    /// The last three rises go from the lowest up, and each reaches less far east: 8.4 for meadow,
    /// 0.4 for downs, -6.4 for the hilltop. Laid in that order, a strip of each lower one stays in
    /// view. The skyline block has its lower edge between y 5.2 and 6.8, around the horizon at 5.6,
    /// which keeps walkers out of the sky.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(WindyDowns), Turf.Lush, heart: (13, -2))
        .Exit(Side.East, -2).Exit(Side.South, 12)
        .Sky(Skies.Day, horizon: 5.6f)
        .Lay("far-peak", 0.8f, (-2, 5.6f)).Lay("far-peak", -0.55f, (3.6f, 5.6f))
        .Rise(Turf.Lush, (-4, 3), (1, 6), (9, 6.8f), (16, 7.6f), (23, 7), (23, 3), (10, 3.6f))
        .Rise(Turf.Meadow, (-23, 6), (-10, 6.6f), (-2, 5.6f), (5, 3.6f), (8.4f, -1), (5, -6), (-4, -9), (-23, -10))
        .Rise(Turf.Downs, (-23, 6.4f), (-11, 7), (-4, 5.4f), (0.4f, 1), (-2, -3.8f), (-10, -6), (-23, -6))
        .Rise(Turf.Hilltop, (-21, 5), (-13, 7.4f), (-8, 5.8f), (-6.4f, 2), (-9, -1.4f), (-16, -2), (-21, -0.6f))
        .Paths(Turf.Gravel, 1.8f,
            [(21, -2), (14, -2), (8, -2.8f), (3, -0.6f), (-3, -0.8f), (-7.6f, 1.4f), (-12, 1.6f)],
            [(-14.6f, 1.6f), (-12, 3), (-9.4f, 1.6f), (-12, 0.2f), (-14.6f, 1.6f)],
            [(12, 2), (12.6f, -2), (12.2f, -6), (12, -13)])
        .Blocked("skyline", Shapes.Rounded((-22, 6), (-12, 6.8f), (-3, 5.2f), (8, 6), (22, 6), (22, 14), (-22, 14)))
        .Border(Flora.Moor, 2.4f, Side.South)
        .Thicket(Flora.Moor, (21, 6), (17.6f, 5.6f), (17, 2), (17.8f, 0.1f), (21, 0.1f))
        .Thicket(Flora.Moor, (21, -4.1f), (17.6f, -4.2f), (16.6f, -9), (21, -9))
        .Thicket(Flora.Moor, (-21, 5), (-17.6f, 4), (-17, -3), (-15.6f, -8), (-21, -9))
        .Flowers(Palette.Lilac.Light, (-9, -4), (3, 2.6f)).Flowers(Palette.Berry.Light, (-3, 3), (8, -5.6f))
        .Stand(Props.Windmill, Windmill).Stand(Props.StoneWall, (3.4f, 5.2f), (7, 5.4f), (-7, -6.8f), (-3.4f, -7.1f))
        .Stand(Props.StandingStone, (-15.4f, 4)).Stand(Props.StandingStone.Sized(-0.75f), (-9.4f, 5))
        .Stand(Props.LongGrass, (-14, -0.6f), (-6.4f, 3.6f), (-5, 3.2f), (0.6f, 3), (5, -5), (6.2f, -5.4f), (-8, -2.6f))
        .Air(Wildlife.Clouds, 4, (0, 8.6f), (36, 2))
        .Wild(Things.Daisy, (-12, -4.2f), (5.4f, 2.8f)).Wild(Things.Rock, (15.4f, -5.4f))
        .Wild(Things.Bluebell, (-1.4f, 3.8f)).Wild(Things.Signpost, (9.4f, -5.6f)).Wild(Things.Mushroom, (-14.6f, -5))
        .Wild(Things.Maple, (-4.6f, 4)).Wild(Things.Bush, (7.4f, -7.2f));
}
