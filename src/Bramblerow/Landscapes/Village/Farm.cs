/*
 * Lays out a farm with a planted bed in the west, wheat and a pond in the east, and earth paths to
 * the north and east exits. The named points stand apart from the chain that builds the ground.
 * Sprouts therefore matches the soil, and Pond the water, only by agreement of their numbers, and
 * a change to one side needs the same change on the other.
 */
namespace Bramblerow;

/// <summary>Hob's barn, his wheat, and the bed where three sprouts have dried up.</summary>
public static class Farm
{
    public static readonly Vector2 Hob = new(4.4f, -1.6f);
    /// <summary>
    /// Spaced 3 apart inside the soil, which spans x -14.3 to 1.1 and y -6.3 to -1.7 once its box
    /// is grown by 0.7. The row of seedlings at y -5.5 keeps clear of them.
    /// </summary>
    public static readonly Vector2[] Sprouts = [new(-7, -3.4f), new(-4, -3.4f), new(-1, -3.4f)];
    public static readonly Vector2 Bucket = new(5.4f, 3);
    /// <summary>
    /// Well inside the water, which reaches from about y -6.7 to -2.9 at this x.
    /// </summary>
    public static readonly Vector2 Pond = new(10.6f, -4.6f);
    public static readonly Vector2 Hideaway = new(-15, 1);

    /// <summary>
    /// Rows is asked for 7 columns by 4 rows, 28 stands of wheat, and the spacing makes the block
    /// 7.2 wide and 2.85 deep. Check it against the stubble patch beneath when changing the counts
    /// or the spacing.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Farm), Turf.Downs, heart: (2, 0.4f))
        .Exit(Side.North, 2).Exit(Side.East, 0)
        .Paths(Turf.Earth, 2.8f, [(2, 13), (2, 6), (2.6f, 1.6f), (8, 0), (14, 0.2f), (21, 0)],
            [(2, 1.4f), (-3, 0.8f), (-8, 1), (-8.6f, 3)])
        .Patch(Turf.Soil, Shapes.Box((-13.6f, -5.6f), (0.4f, -2.4f)).Grown(0.7f))
        .Patch(Turf.Stubble, (6, 9), (7, 4.4f), (9, 2.8f), (17, 2.6f), (20, 9))
        .Water(Water.Fresh, (7, -4.4f), (9.6f, -2.8f), (13.6f, -3), (14.8f, -5.2f), (12, -6.8f), (8.4f, -6.6f))
        .Border(Flora.Autumn, 3.2f, Side.North).Border(Flora.Autumn, 2.5f, Side.West, Side.East)
        .Border(Flora.Hedgerow, 2.3f, Side.South)
        .Lay("lily-pad", 1, (9, -5.2f), (12.8f, -4.6f))
        .Lay("seedling", 1, (-13, -5.5f), (-11.2f, -5.5f), (-9.4f, -5.5f), (-7.6f, -5.5f), (-5.8f, -5.5f), (-4, -5.5f),
            (-2.2f, -5.5f), (-0.4f, -5.5f))
        .Stand(Props.Barn, (-8.6f, 3)).Stand(Props.Haystack, (-14.6f, 3.6f)).Stand(Props.Sunflowers, (-2, 5), (-0.8f, 6))
        .Stand(Props.Wheat, [.. Shapes.Rows((8, 3.6f), columns: 7, rows: 4, spacing: (1.2f, 0.95f))])
        .Stand(Props.RailFence, (-12.4f, -1.3f), (10, 2.4f), (13.2f, 2.4f))
        .Stand(Props.Rushes, (14.4f, -3.2f), (7, -5.4f)).Stand(Props.LampPost, (5.2f, 5))
        .Wild(Things.Cabbage, (-12.8f, -3.4f), (-11, -4.2f)).Wild(Things.Pumpkin, (-9.2f, -3.4f))
        .Wild(Things.Scarecrow, (4.6f, -5.4f)).Wild(Things.HayBale, (-2.4f, 2.6f)).Wild(Things.Sunflower, (-15.4f, -4))
        .Wild(Things.Daisy, (6.4f, -2.2f)).Wild(Things.Oak, (15.4f, -7.2f)).Wild(Things.Rock, (11.8f, -1.9f))
        .Wild(Things.Bush, (2.2f, -7));
}
