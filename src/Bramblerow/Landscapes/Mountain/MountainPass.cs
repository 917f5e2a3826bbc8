/*
 * Describes the fork as a chain of Landscape calls, with spots beside it for other code to use.
 * The gorges are formed by three cliffs together with plain boxes named "gorge", which add walls
 * but paint nothing. Gorges, exits and the two gorge spots share their middle lines, y = 0 to the
 * west and x = 2 to the north, so they must be moved together.
 */
namespace Bramblerow;

/// <summary>Brock's camp, where the road forks into two gorges, each so narrow that a few rocks would shut it.</summary>
public static class MountainPass
{
    /// <summary>The gorge is four units across here, from south to north.</summary>
    public static readonly Vector2 WestGorge = new(-13.6f, 0);

    /// <summary>The gorge is four units across here, from west to east.</summary>
    public static readonly Vector2 NorthGorge = new(2, 5.4f);

    public static readonly Vector2 Brock = new(-3, 0.8f);
    /// <summary>
    /// On top of the eastern cliff, whose edge is near y = 7.3 here, so it cannot be walked to. The
    /// timber starts at x = 9 and leaves the spot clear.
    /// </summary>
    public static readonly Vector2 Rusk = new(6.6f, 8.4f);
    public static readonly Vector2 Hideaway = new(14.6f, 1.6f);

    /// <summary>
    /// The boxes give the gorges straight sides where the cliffs curve. To the north they leave x =
    /// 0 to 4 open. To the west the box starts at y = 2, where the cliff's face ends (5.6 less its
    /// height of 3.6), and the southern cliff begins at -2.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(MountainPass), Turf.Scree, heart: (2, -1.6f))
        .Exit(Side.East, -2).Exit(Side.West, 0).Exit(Side.North, 2)
        .Patch(Turf.Alpine, (5, 3), (22, 5), (22, -13), (-4, -13), (-6, -6), (0, -4), (7, -2))
        .Paths(Turf.Earth, 2.7f, [(21, -2), (13, -2.2f), (5, -1.8f), (-4, -1.4f), (-11, 0), (-21, 0)],
            [(4, -1.6f), (2.2f, 2), (2, 13)])
        .Border(Flora.Highland, 2.5f, Side.East, Side.South)
        .Cliff(Rockface.Sandstone, Turf.Alpine, 3.6f, (-23, 5.6f), (-13, 5.6f), (-9, 7), (-4, 7), (-0.6f, 7.2f), (0, 9),
            (0, 15), (-23, 15))
        .Cliff(Rockface.Sandstone, Turf.Alpine, 3.6f, (4, 15), (4, 9), (4.6f, 7.2f), (9, 7.4f), (15, 7), (23, 5), (23, 15))
        .Cliff(Rockface.Sandstone, Turf.Alpine, 3, (-23, -2), (-13, -2), (-10, -3), (-9, -5.4f), (-13, -6.6f), (-23, -7))
        .Blocked("gorge", Shapes.Box((-20, 2), (-12, 3)) + Shapes.Box((-1, 4.4f), (0, 11)) + Shapes.Box((4, 4.4f), (5, 11)))
        .Thicket(Flora.Timber, (-22, 6.2f), (-13, 6.4f), (-9, 8), (-3, 8.6f), (-3, 13), (-22, 13))
        .Thicket(Flora.Timber, (9, 8.4f), (15, 7.8f), (22, 6), (22, 13), (9, 13))
        .Thicket(Flora.Moor, (-22, -3.4f), (-15, -3.6f), (-13, -5.4f), (-22, -6.4f))
        .Flowers(Palette.Cream.Light, (7, -5), (-11.6f, -3.8f))
        .Lay("pebbles", 1.3f, (-9, 2.4f), (-5, 2.8f), (-11.6f, 1.6f), (-7.4f, -4), (4.4f, 3.2f), (-16, 1.6f))
        .Stand(Props.RopeBridge, (2, 7.6f)).Stand(Props.Cabin, (10, 1.4f)).Stand(Props.Cairn, (-7, 2), (3.4f, -5))
        .Stand(Props.LampPost, (5.8f, 1))
        .Air(Wildlife.Gulls, 2, (0, 7), (24, 4))
        .Wild(Things.Rock, (-5, -4.6f)).Wild(Things.PineCone, (9.6f, -5.4f), (-1.6f, -6)).Wild(Things.Pine, (13.6f, -5.8f))
        .Wild(Things.Signpost, (-0.6f, 2)).Wild(Things.Campfire, (6.6f, -4.6f));
}
