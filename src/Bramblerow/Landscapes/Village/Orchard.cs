/*
 * Describes an orchard around a house, with paths to the west, south and east. AppleTrees and
 * CatHedge are read while Landscape is being built, one for the patches of bare earth and the
 * other for the hedge, so both must be initialised before it. That reading happens once, and a
 * later change to the array's contents would not alter the ground. The remaining points are only
 * for other code.
 */
namespace Bramblerow;

/// <summary>Mother Quill's teapot of a house, and the four hollows where her apple trees belong.</summary>
public static class Orchard
{
    public static readonly Vector2 Quill = new(-1.8f, 1.4f);
    /// <summary>
    /// A place added here gets its patch of earth as well. The pairs mirror one another about x
    /// 0.2, and FlatTrees has the same count and the same order from west to east.
    /// </summary>
    public static readonly Vector2[] AppleTrees = [new(-9, 3.6f), new(-5.6f, 1.6f), new(6, 1.6f), new(9.4f, 3.6f)];
    public static readonly Vector2 Rusk = new(9.4f, 0.2f);

    /// <summary>Where Rusk lays the trees down flat, on the open grass below the paths.</summary>
    public static readonly Vector2[] FlatTrees = [new(-13.4f, -3.6f), new(-7, -4.2f), new(4.2f, -5.2f), new(12.6f, -2.8f)];
    /// <summary>
    /// The hedge itself is stood 0.3 lower, at (-11.6, -5.7), so this point falls just above it.
    /// CatLure is 3.2 to the east, in the open.
    /// </summary>
    public static readonly Vector2 CatHedge = new(-11.6f, -5.4f);
    public static readonly Vector2 CatLure = new(-8.4f, -5.2f);

    /// <summary>A bud that has never opened, for want of water.</summary>
    public static readonly Vector2 Bud = new(10.8f, 0.2f);

    /// <summary>
    /// Select turns each tree's place into an oval, the first at (-9, 3.6) with the sizes 2.8 and
    /// 1.3, and Union joins them into one zone for a single patch.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Orchard), Turf.Lush, heart: (1.4f, -1.6f))
        .Exit(Side.West, -1).Exit(Side.South, 2).Exit(Side.East, -3)
        .Rise(Turf.Meadow, (-13, 4), (-8, 8), (8, 8), (13.4f, 4), (8, 0), (0, -0.4f), (-8, 0))
        .Paths(Turf.Sand, 2.6f, [(-21, -1), (-13, -1.2f), (-5, -2.2f), (2, -1.8f), (10, -2.6f), (21, -3)],
            [(0.4f, 3.6f), (1, -1.4f), (2, -6), (2, -13)])
        .Patch(Turf.Earth, Zone.Union(AppleTrees.Select(at => Shapes.Oval(at, 2.8f, 1.3f))))
        .Border(Flora.Fruit, 3.6f, Side.North).Border(Flora.Fruit, 2.6f, Side.West, Side.East, Side.South)
        .Flowers(Palette.Cream.Light, (-4, 4.8f), (5.6f, 5), (-4, -5)).Flowers(Palette.Blush, (13, 1), (-13, 1.6f))
        .Stand(Props.TeapotHouse, (0.4f, 3.6f)).Stand(Props.HandCart, (7, -5.8f)).Stand(Props.AppleCrates, (11.4f, -6))
        .Stand(Props.PicketFence.Sized(0.8f), (-3.4f, -6.6f)).Stand(Props.LampPost.Mirrored, (3.4f, -0.2f))
        .Stand(Props.Foxgloves, (-3.2f, 3.4f), (4, 3.6f), (-14.6f, 4)).Stand(Props.Hedge, CatHedge - new Vector2(0, 0.3f))
        .Air(Wildlife.Leaves, 7, (2, 4), (32, 10))
        .Wild(Things.Beehive, (14, 4)).Wild(Things.Sunflower, (14.6f, 0.2f)).Wild(Things.Daisy, (-1.6f, -4.8f))
        .Wild(Things.Mushroom, (-12.6f, 5.2f)).Wild(Things.Maple, (-14, 1.6f)).Wild(Things.Crate, (14.2f, -6))
        .Wild(Things.Rock, (-15.4f, -3.6f)).Wild(Things.Rosebush, (-12, 3.4f));
}
