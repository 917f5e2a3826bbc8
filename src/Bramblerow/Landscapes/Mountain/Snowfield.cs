/*
 * Builds one snowy room as a chain of calls on a single Landscape, made once when the class is
 * initialised. The named spots are plain coordinates that the chain does not read, so moving a
 * path, cliff or stair leaves them behind, and both must be changed together. The trodden paths
 * likewise repeat the positions of the exits: west at -2, south at 2 and east at 3.
 */
namespace Bramblerow;

/// <summary>Deep snow round a frozen tarn, below the stair to the summit.</summary>
public static class Snowfield
{
    /// <summary>The lowest step. The stair is 3.4 units wide, and the only way up.</summary>
    public static readonly Vector2 StairFoot = new(12.6f, -2.2f);

    public static readonly Vector2 Rusk = new(12.6f, 3);
    /// <summary>
    /// Lies on the raised snow, whose lower edge passes about y = 3 here.
    /// </summary>
    public static readonly Vector2 Egg = new(-3.4f, 3.8f);
    public static readonly Vector2 Snowman = new(4.4f, 2.6f);
    /// <summary>
    /// Within the second run of ice, whose middle line passes x = -9.2 at this height.
    /// </summary>
    public static readonly Vector2 SlideTop = new(-9.6f, -6.8f);

    /// <summary>
    /// The stair spans x 10.9 to 14.3, so its middle is 12.6, where the lower path ends and the
    /// upper one starts. It has to cut through the cliff's lower edge, near y = 0.6, to join the
    /// two.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Snowfield), Turf.Snow, heart: (2, -2.6f))
        .Exit(Side.West, -2).Exit(Side.South, 2).Exit(Side.East, 3)
        .Rise(Turf.Snow, (-15, 4), (-11, 8), (-1, 8), (1, 4.6f), (-4, 2.8f), (-11, 2))
        .Paths(Turf.Trodden, 2.4f, [(-21, -2), (-13, -2), (-5, -3), (2, -3), (8, -4), (12.6f, -3.4f)], [(2, -3), (2, -13)])
        .Patch(Turf.Ice, (-6, 0.4f), (-2, 2), (2, 1.4f), (3, -0.4f), (-1, -1.2f), (-4.6f, -1))
        .Paths(Turf.Ice, 2.4f, [(-8.8f, -5.4f), (-9.6f, -8), (-12.6f, -13)])
        .Border(Flora.Winter, 4, Side.North).Border(Flora.Winter, 2.6f, Side.West, Side.South)
        .Thicket(Flora.Winter, (21, -2), (16.4f, -3), (15, -9), (21, -10))
        .Cliff(Rockface.Frozen, Turf.Snow, 2.6f, (7.4f, 15), (7, 7), (7.6f, 2), (10, 0.7f), (15, 0.6f), (23, 0.6f), (23, 15))
        .Paths(Turf.Trodden, 2.4f, [(12.6f, 0.6f), (14, 3), (21, 3)])
        .Stair(Palette.Stone, (10.9f, -2.6f), (14.3f, 1.4f)).Crossing((10.9f, 1.2f), (20, 5))
        .Thicket(Flora.Winter, (8, 13), (7.8f, 5), (8.6f, 2.4f), (10.4f, 2.6f), (11, 5.2f), (22, 5.2f), (22, 13))
        .Lay("sledge", 1, (-5.8f, 5.4f)).Lay("pebbles", 1, (-7, 1.4f), (3.8f, 0.6f), (-12, -7.6f))
        .Backdrop("snowy-boulder", 1, (-6.4f, -9.6f), (9.8f, -9.2f)).Backdrop("snowy-hedge", 1, (-18.6f, -10))
        .Stand(Props.Cairn, (11.4f, -7))
        .Stand(Props.Igloo, (-9.6f, 3)).Stand(Props.LampPost, (9.6f, -2.8f))
        .Air(Wildlife.Motes, 8, (0, 0), (30, 12))
        .Wild(Things.SnowyPine, (-14.4f, 1.2f), (2, 5.2f)).Wild(Things.PineCone, (-3.6f, -5.8f))
        .Wild(Things.Rock, (6.6f, -6.2f)).Wild(Things.Stump, (-14, -5.2f)).Wild(Things.Signpost, (5.4f, -1.6f));
}
