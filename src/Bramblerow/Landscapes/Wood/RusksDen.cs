/*
 * Sets out a den in front of a hollow tree as fixed data: points for the floor, the door and the
 * furniture, and one Landscape built by a single chain of calls. The chain reads none of these
 * points and repeats their surroundings as literal numbers, so moving the tree, say, means
 * changing Door, the backdrop and the blocked outline together.
 */
namespace Bramblerow;

/// <summary>A swept earth floor among the roots of a hollow tree, with nothing on it.</summary>
public static class RusksDen
{
    public static readonly Vector2 Floor = new(-2, -1);
    public static readonly Vector2 FloorSize = new(17, 7);
    /// <summary>
    /// Rusk, Flame and Door share x = -2 with the tree's backdrop. Flame, at y = 2.4, stays one
    /// unit below the lower edge of the blocked outline, which runs at y = 3.4 from x = -6 to x =
    /// 2, while Door, at y = 5.2, lies inside that outline.
    /// </summary>
    public static readonly Vector2 Rusk = new(-2, 0.6f);
    public static readonly Vector2 Flame = new(-2, 2.4f);
    public static readonly Vector2 Threshold = new(8.4f, -5);

    /// <summary>The middle of the hollow tree's door.</summary>
    public static readonly Vector2 Door = new(-2, 5.2f);

    /// <summary>Where each piece of furniture is shown to go: bed and armchair aside, rug before the door.</summary>
    public static readonly (Thing Piece, Vector2 At)[] Furniture =
    [
        (Things.Bed, new(-8.2f, -0.6f)),
        (Things.Armchair, new(3.2f, -0.4f)),
        (Things.Rug, new(-2, -3.4f)),
        (Things.Lamp, new(5.6f, 0.4f)),
    ];

    /// <summary>
    /// The south exit at 9 has its match in the first path, which starts at (9, -13). The second
    /// path ends on the point it starts from, (-12, 0), and so closes a loop about the floor;
    /// change both ends together or the loop opens.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(RusksDen), Turf.Gloom, heart: (3, -2))
        .Exit(Side.South, 9)
        .Paths(Turf.Earth, 2.4f, [(9, -13), (9, -7), (6, -3)],
            [(-12, 0), (-9, 4.4f), (5, 4.4f), (8, 0), (5, -4.8f), (-2, -5.6f), (-9, -4.6f), (-12, 0)])
        .Border(Flora.Gloom, 4.6f, Side.North).Border(Flora.Gloom, 3.4f, Side.West, Side.East)
        .Border(Flora.Gloom, 2.6f, Side.South)
        .Backdrop("hollow-tree", 1, (-2, 2))
        .Blocked("hollow tree", Shapes.Rounded(
            (-13, 1), (-9, 1.6f), (-6, 3.4f), (2, 3.4f), (5, 1.6f), (9, 1), (7, 5), (5, 9), (-9, 9), (-11, 5)))
        .Lay("little-toadstools", 1, (-13.4f, -1), (10.6f, 0.6f))
        .Lay("fallen-leaves", 1, (-10.6f, -2.4f), (6, -4.4f), (11, -2.6f), (-3, -6.2f), (-14, 3), (12, 2), (1.6f, -5.4f))
        .Backdrop("gloom-hedge", 1.1f, (-11.6f, 4.6f), (8, 4.6f), (-13.6f, 5.6f))
        .Stand(Props.LongGrass, (-12, -4), (10.6f, -1.6f), (4, -6.6f), (-15.6f, 0.6f), (15.4f, -2.4f))
        .Stand(Props.Glowcap, (-12.8f, 2.2f), (9.4f, 2.6f), (-14.6f, -4.4f), (12.2f, -5.6f), (5.6f, -7.4f))
        .Lay("little-toadstools", 0.8f, (-9.4f, -6.6f), (8, -6.8f), (14.2f, 2.4f))
        .Lay("pebbles", 1, (7.4f, -9.4f), (10.6f, -11), (-6, -7.4f))
        .Backdrop("log-pile", 0.7f, (12.6f, 4.6f))
        .Air(Wildlife.Motes, 8, (0, 1), (30, 10)).Air(Wildlife.Leaves, 4, (0, 5), (26, 8))
        .Wild(Things.Mushroom, (-13.8f, -2.8f)).Wild(Things.Fern, (13.4f, -4.4f), (-11.6f, -5.8f))
        .Wild(Things.PineCone, (11.4f, 3.4f)).Wild(Things.Stump, (13.4f, 0.6f)).Wild(Things.Rock, (-6.6f, -6.8f));
}
