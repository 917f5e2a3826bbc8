/*
 * Describes the hall as one chain of Landscape calls, with named spots beside it for other code to
 * place things by. The chain only records coats, walls and fittings; they are painted and built
 * later, when the room is shown. Static members are set from top to bottom, and the chain reads
 * Statue and Molar, so both must stay above it: a Molar declared below would still be null when
 * Stand uses it.
 */
namespace Bramblerow;

/// <summary>
/// The moles' hall inside the Giant's head: a candlelit round between two still pools, entered between his back teeth.
/// </summary>
public static class BrotherhoodCave
{
    public static readonly Vector2 Statue = new(0, 2.4f);

    // His back teeth, either side of the way out.
    private static readonly Prop Molar = new("giant-molar", 1.2f, 0.6f);

    /// <summary>
    /// An arc mirrored about x = 0, open to the north where the statue is. All five spots lie on
    /// the masonry oval.
    /// </summary>
    public static readonly Vector2[] Seats =
        [new(-6.2f, 1.4f), new(-3.6f, -1.2f), new(0, -2.2f), new(3.6f, -1.2f), new(6.2f, 1.4f)];

    /// <summary>
    /// The loam oval goes down before the smaller masonry one, so a rim of it 0.9 wide shows at the
    /// sides.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(BrotherhoodCave), Turf.CaveFloor, heart: (0, -4.6f))
        .Exit(Side.South, 0)
        .Paths(Turf.Flagstones, 3, [(0, -13), (0, -3)])
        .Round(Turf.Loam, (0, 0.6f), 18.4f, 9.4f).Round(Turf.Masonry, (0, 0.6f), 16.6f, 8)
        .Round(Turf.Brickwork, Statue, 6, 2.8f)
        .Water(Water.Spring, (-18, 0), (-14, 1.4f), (-11, -0.6f), (-11.4f, -3.4f), (-15, -4.4f), (-18, -3))
        .Water(Water.Spring, (18, 0.6f), (14.4f, 1.2f), (11.2f, -1), (12, -3.8f), (15.6f, -4.4f), (18, -3))
        .Cliff(Rockface.Clay, Turf.Bedrock, 4.4f, (-23, -2), (-18, 1), (-15.6f, 6.4f), (-9, 8.6f), (0, 9.8f), (9, 8.6f),
            (15.6f, 6.4f), (18, 1), (23, -2), (23, 15), (-23, 15))
        .Border(Flora.Cavern, 3, Side.South)
        .Thicket(Flora.Cavern, (-21, -4), (-16, -4.6f), (-13, -8), (-21, -9))
        .Thicket(Flora.Cavern, (21, -4), (16, -4.6f), (13, -8), (21, -9))
        .Backdrop("teal-crystals", 1.2f, (-13.6f, 2), (16.4f, -4.8f)).Backdrop("lilac-crystals", 1.2f, (13.4f, 2))
        .Backdrop("stalagmites", 1, (-17, 6.6f), (-12, 8.6f), (14.6f, 7.8f), (18, 4))
        .Backdrop("lilac-crystals", 0.7f, (-14.8f, 7.6f), (17, 6.4f))
        .Stand(Props.HangingSun, (-3.4f, 5.8f)).Stand(Props.HangingMoon, (3.4f, 5.8f))
        .Stand(Props.Pillar, (-8.6f, 3.4f), (8.6f, 3.4f))
        .Stand(Molar, (-2.9f, -8.4f)).Stand(Molar.Mirrored, (2.9f, -8.4f))
        .Stand(Props.Candles, (-5.6f, 4.2f), (5.6f, 4.2f), (-2.8f, -5), (2.8f, -5), (-9.4f, -1), (9.4f, -1))
        .Air(Wildlife.Motes, 14, (0, 2), (24, 10))
        .Wild(Things.Mushroom, (-10.4f, -5.4f), (7, -5.8f)).Wild(Things.Lantern, (-10.8f, 2), (10.8f, 2))
        .Lay("pebbles", 1, (-8, -3.4f), (7.6f, -3), (-2.4f, -7.2f))
        .Wild(Things.Rock, (10.4f, -5)).Wild(Things.Crystal, (-6.6f, -5.6f));
}
