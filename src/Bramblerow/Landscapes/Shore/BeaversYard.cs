/*
 * Lays out a mill yard: a path from the only exit leads to a loop of bare earth, with the sawmill
 * above it and a stream to the east. The landscape is built once, in one chain, and does not read
 * the named spots. They have to be kept clear of its walls and water by hand.
 */
namespace Bramblerow;

/// <summary>Bevis's sawmill in the pines, with its wheel in the millstream.</summary>
public static class BeaversYard
{
    /// <summary>
    /// In front of the sawmill, whose wall begins at y = 3.6.
    /// </summary>
    public static readonly Vector2 Bevis = new(1, 1);
    public static readonly Vector2 Workbench = new(-2.6f, 0.6f);
    /// <summary>
    /// Directly below the workbench, 2.8 away and still inside the loop of path.
    /// </summary>
    public static readonly Vector2 Output = new(-2.6f, -2.2f);
    public static readonly Vector2 Log = new(-9, -3.4f);
    public static readonly Vector2 Hideaway = new(-13.4f, 3.2f);

    /// <summary>
    /// The second path repeats its first point to close the loop. The water runs down its west bank
    /// and back up the east one, and its points must keep that order to form a single outline. It
    /// passes y = 14 and -14, so the stream crosses the whole room.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(BeaversYard), Turf.Lush, heart: (-6, -0.5f))
        .Exit(Side.West, 1.5f)
        .Paths(Turf.Earth, 2.8f,
            [(-21, 1.5f), (-15, 1.4f), (-10, 0.4f), (-5, 0)],
            [(-7, 1.5f), (-2, 3.4f), (5, 3.8f), (5.6f, 0), (3, -3), (-4, -3.4f), (-7, 1.5f)])
        .Water(Water.Fresh, (8.6f, 14), (9.2f, 8), (7.8f, 4), (8, 0), (6.4f, -3.6f), (3, -6.4f), (5, -9), (9, -9.6f),
            (10, -14), (14, -14), (14.4f, -9), (16.6f, -5), (15.6f, -0.6f), (12, 2), (11.6f, 5), (12.6f, 9), (12, 14))
        .Border(Flora.Timber, 4, Side.North).Border(Flora.Timber, 2.8f, Side.West, Side.South)
        .Thicket(Flora.Timber, (12, 12), (11.6f, 4), (13, 1), (15.4f, -3), (14, -12), (21, -12), (21, 12))
        .Lay("lily-pad", 1, (6.4f, -6.6f), (7.8f, -7.6f), (13.6f, -7)).Lay("water-lily", 1, (9, -6.4f))
        .Backdrop("beaver-lodge", 1, (12, -3.6f))
        .Flowers(Palette.Honey.Light, (-12, -1.8f), (0, -5.6f))
        .Stand(Props.Sawmill, (3.6f, 3.8f)).Stand(Props.LogPile, (-4.2f, 4.6f)).Stand(Props.PlankStack, (3.6f, -1.8f))
        .Stand(Props.LampPost, (-8, 2.8f))
        .Stand(Props.Rushes, (3.4f, -5.6f), (4.4f, -4.8f), (8, -1)).Stand(Props.LongGrass, (-14, -1), (-6, -6.4f))
        .Wild(Things.Stump, (-10.6f, 4.4f), (-5.6f, -5.2f), (-13.6f, -3)).Wild(Things.PineCone, (-6.4f, 3))
        .Wild(Things.Mushroom, (-11.4f, -5.6f)).Wild(Things.Crate, (6, 1.2f)).Wild(Things.Reeds, (1.4f, -5.8f))
        .Wild(Things.Fern, (-2.2f, -6)).Wild(Things.Pine, (-7.8f, 5.4f)).Wild(Things.Rock, (-14.6f, -5.6f))
        .Wild(Things.Bush, (-8.6f, -6.6f)).Wild(Things.Daisy, (-12.4f, -2.6f));
}
