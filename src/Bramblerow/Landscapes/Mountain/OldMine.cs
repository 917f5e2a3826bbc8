/*
 * Describes the gallery as a chain of Landscape calls, with spots for the things found in it. The
 * chasm splits the floor from the northern cliff to the bottom of the frame, so Button and Ledge,
 * west of it, cannot be reached on foot from the exit in the east. The path is painted before the
 * chasm, which cuts it off, and the rails after it, so that they jut out over the edge.
 */
namespace Bramblerow;

/// <summary>A worked-out gallery, whose rails end at a chasm with a ledge beyond it.</summary>
public static class OldMine
{
    public static readonly Vector2 Button = new(-13, 0.4f);
    public static readonly Vector2 Ledge = new(-12, -2.6f);
    /// <summary>
    /// East of the chasm, about two units from its edge, on the side where the exit is.
    /// </summary>
    public static readonly Vector2 Brink = new(-2, -2.4f);
    public static readonly Vector2 Tooth = new(0.6f, 2.8f);

    /// <summary>The mouth of the alcove in which the cog lies, three units across.</summary>
    public static readonly Vector2 CrackedWall = new(7, 4.2f);

    /// <summary>
    /// Lies within the cliff's bulk, and is free to stand on only because the chain's Crossing cuts
    /// the alcove out of the wall.
    /// </summary>
    public static readonly Vector2 Cog = new(7, 5.2f);
    public static readonly Vector2[] Coal = [new(12.4f, 3), new(6.4f, -4.6f), new(13, -3.6f)];
    public static readonly Vector2[] Crystals = [new(3.8f, 2.8f), new(1.4f, -5.2f), new(10, -5.4f)];

    /// <summary>
    /// At x = 7 the cliff's face comes down to about y = 4.4. The Crossing opens x = 5.6 to 8.4 up
    /// to y = 6, and the alcove picture is painted over the rock there, so the two have to move
    /// together. A Crossing may follow the cliff it cuts, since openings are taken out of the
    /// obstacles only when the walls are first built.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(OldMine), Turf.CaveFloor, heart: (6, -2))
        .Exit(Side.East, 0)
        .Paths(Turf.Loam, 3.2f, [(21, 0), (12, 0), (4, -0.6f), (-4, 0)])
        .Chasm(Rockface.Cavern, (-8.6f, 7), (-9.4f, 3), (-8.2f, -0.6f), (-9.4f, -4.6f), (-8.6f, -8), (-10, -14),
            (-3, -14), (-3.6f, -8), (-4.6f, -4), (-3.6f, -0.4f), (-4.4f, 3.4f), (-4, 7))
        .Painted(painting => Walks.PaintRails(painting, Shapes.Line((20, 0), (12, 0), (4, -0.6f), (-4.4f, 0))))
        .Cliff(Rockface.Cavern, Turf.Bedrock, 4, (-23, -6), (-18, -3), (-17, 4), (-14, 7.8f), (-7, 8.6f), (0, 8.2f),
            (7, 8.4f), (14, 8.2f), (17, 6.4f), (23, 6), (23, 15), (-23, 15))
        .Backdrop("mine-alcove", 1, (7, 4.1f)).Crossing((5.6f, 3.6f), (8.4f, 6))
        .Thicket(Flora.Cavern, (21, -2.1f), (17, -2.4f), (15, -6.6f), (8, -8), (-3, -8), (-3, -12), (21, -12))
        .Thicket(Flora.Cavern, (-21, -4), (-16, -5), (-10, -7), (-10, -12), (-21, -12))
        .Backdrop("teal-crystals", 1.2f, (-15, 3), (15.6f, -6.4f)).Backdrop("lilac-crystals", 1.3f, (-10.8f, 4), (-2, -7.8f))
        .Backdrop("teal-crystals", 0.7f, (-12, 8.6f), (3, 8.8f), (16, 7.4f)).Backdrop("lilac-crystals", 0.6f, (-18, 3), (9.6f, 9))
        .Backdrop("stalagmites", 0.9f, (-16.4f, 7), (-3, 8.8f), (13, 8.8f))
        .Lay("pebbles", 1.2f, (-14.6f, -2), (-10.6f, 1.6f), (2.6f, -3), (9, -3), (4.6f, 3.6f))
        .Stand(Props.PitProps, (-1.4f, 4), (11.6f, 4.2f)).Stand(Props.MineCart, (10.4f, -0.5f))
        .Stand(Props.PitProps.Sized(0.8f), (-16.2f, 4.6f))
        .Backdrop("stalagmites", 0.7f, (-19.4f, -2.6f), (-10.2f, -6.2f)).Backdrop("teal-crystals", 0.6f, (-17.2f, -4.4f))
        .Lay("pebbles", 1, (-16.4f, -1), (-12.4f, -5.4f), (-10.2f, 3)).Lay("little-toadstools", 0.8f, (-18, 1.4f))
        .Air(Wildlife.Wisps, 10, (-6, -1), (6, 14)).Air(Wildlife.Motes, 6, (8, 2), (16, 8))
        .Wild(Things.Lantern, (15.4f, 1.8f), (-1.6f, 1.8f)).Wild(Things.Rock, (-1.6f, -5.2f)).Wild(Things.Crate, (9.8f, 2.8f))
        .Wild(Things.Mushroom, (3.8f, -6.2f)).Wild(Things.Barrel, (15.4f, -2.8f));
}
