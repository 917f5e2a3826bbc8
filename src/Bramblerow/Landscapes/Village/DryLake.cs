/*
 * Describes a parched shore with an empty lake in its middle and a strait of sea across the way
 * south. Bed is the one outline behind both the mud and its rim of earth, and it is public so that
 * other code can work with the same shape. The strait is shut by a gate that goes by the name in
 * STRAIT, so code that deals with the gate should use that constant. Bed stands above Landscape
 * because static initialisers run in the order they are written.
 */
namespace Bramblerow;

/// <summary>A lake that the heat has drunk, with a boat left lying on its bed, above the sea.</summary>
public static class DryLake
{
    /// <summary>The wall across the strait, which only the rainbow spans.</summary>
    public const string STRAIT = "strait";

    /// <summary>
    /// Close to the middle of Bed, which spans x -5 to 13.6 and y -2.2 to 5.2. It is not worked out
    /// from the outline, so change the two together.
    /// </summary>
    public static readonly Vector2 Lake = new(4, 1.6f);
    /// <summary>
    /// On dry land, since the sea begins at y -7.5 here, and 1.4 above the top edge of the gate.
    /// </summary>
    public static readonly Vector2 RainbowFoot = new(0, -6);
    public static readonly Vector2 Keeper = new(-8, -2.4f);
    /// <summary>
    /// Just clear of the eastern scrub, whose edge is at about x 16.3 at this height.
    /// </summary>
    public static readonly Vector2 Hideaway = new(14.6f, -4.4f);

    /// <summary>What the water covers once it is back.</summary>
    public static Zone Bed { get; } =
        Shapes.Rounded((-5, 1.6f), (-2, 4.6f), (4, 5.2f), (10.6f, 4.8f), (13.6f, 1.6f), (10, -1.8f), (3, -2.2f), (-2.6f, -1.4f));

    /// <summary>
    /// Earth goes down first, 0.7 wider all round, and mud over it; the other way about, the earth
    /// would hide the mud. The deck ends at x -2.6 and so reaches 2.4 past the lake's west edge at
    /// -5, out over the bed. The gate's top edge at y -7.4 is a little above the waterline, so it
    /// is met before the water on the path to the south exit.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(DryLake), Turf.Parched, heart: (-7, 0))
        .Exit(Side.West, 0).Exit(Side.South, 0)
        .Paths(Turf.Sand, 2.6f, [(-21, 0), (-14, 0.2f), (-9, -1), (-4, -4), (-0.4f, -5.4f), (0, -9)], [(-11, 0), (-7, 1.6f)])
        .Patch(Turf.Earth, Bed.Grown(0.7f)).Patch(Turf.Mud, Bed)
        .Water(Water.Sea, (-24, -10), (-12, -9.2f), (-5, -7.8f), (0, -7.5f), (6, -7.8f), (13, -9), (24, -10), (24, -17),
            (-24, -17))
        .Gate(STRAIT, (-2, -11), (2, -7.4f))
        .Cliff(Rockface.Sandstone, Turf.Parched, 2.4f, (-23, 5.6f), (-15, 6.4f), (-9, 8.4f), (-1, 9.2f), (8, 9.4f),
            (15, 8.2f), (17.6f, 3), (23, 0), (23, 14), (-23, 14))
        .Thicket(Flora.Scrub, (-22, 6.4f), (-15, 7), (-8, 9.4f), (14, 9.2f), (18, 4), (22, 2), (22, 13), (-22, 13))
        .Thicket(Flora.Scrub, (-21, -2.2f), (-16.6f, -2.4f), (-14, -6), (-9, -8), (-21, -10))
        .Thicket(Flora.Scrub, (21, 0), (17, -1), (16, -6), (11, -8), (21, -10))
        .Lay("fish-bones", 1, (1.6f, 0), (10.4f, 0.6f)).Lay("fish-bones", -0.7f, (3, 3.6f))
        .Deck((-7.6f, 1), (-2.6f, 3))
        .Stand(Props.MooringPost, (-2.8f, 0.7f), (-2.8f, 2.9f)).Stand(Props.StrandedBoat, (6.8f, 1.8f))
        .Stand(Props.BleachedTree, (-11, 2.8f))
        .Stand(Props.Marram, (-4.6f, -1.4f), (12.6f, -1.6f), (13.8f, 4), (5, -3), (-14, -2), (-9.6f, -5.6f), (2.6f, -6.6f))
        .Stand(Props.BleachedTree.Mirrored.Sized(0.8f), (9.6f, -6.4f))
        .Backdrop("sandy-boulder", 0.7f, (-17.4f, 3.4f), (-5.6f, 6.6f)).Backdrop("dry-hedge", 0.8f, (-12.4f, 5.6f), (1.6f, 7.4f))
        .Lay("pebbles", 1, (-12.6f, -1.6f), (-6.4f, -3.4f), (7.4f, -5.6f), (-2.6f, -7))
        .Lay("fish-bones", 0.8f, (-8.6f, -6.2f))
        .Flowers(Palette.Honey.Light, (-15.6f, -0.4f), (-9, 3.4f), (6.6f, -4)).Flowers(Palette.Rust.Light, (-3, 4.8f), (15, -3.6f))
        .Air(Wildlife.Motes, 8, (2, 1), (26, 10))
        .Wild(Things.Cactus, (-14, 2.4f), (8, -4.8f)).Wild(Things.Rock, (11.4f, -4.2f)).Wild(Things.Driftwood, (4, -5))
        .Wild(Things.Shell, (-6, -6)).Wild(Things.Stump, (-11, -4.4f))
        .Wild(Things.Palm, (15.6f, 0.2f)).Wild(Things.Sunflower, (-7.6f, 4.6f));
}
