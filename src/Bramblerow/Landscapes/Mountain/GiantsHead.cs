/*
 * Describes the approach to the carved head as a chain of Landscape calls, with spots for what is
 * placed there later. The slabs, the torches and the two whole pillars are mirrored about x = -1,
 * the x of Head and BeforeMouth, so a change to that x has to be made in all of them.
 */
namespace Bramblerow;

/// <summary>A broken colonnade that leads to the cliff where the Giant's head is carved.</summary>
public static class GiantsHead
{
    /// <summary>Where his chin rests, against the foot of the cliff.</summary>
    public static readonly Vector2 Head = new(-1, 1.6f);

    public static readonly Vector2 BeforeMouth = new(-1, -0.8f);
    /// <summary>
    /// Each is 7.2 from the middle line at x = -1.
    /// </summary>
    public static readonly Vector2[] Torches = [new(-8.2f, 1.2f), new(6.2f, 1.2f)];

    /// <summary>
    /// Both paths start outside the frame, so that they run unbroken through the exits, and the
    /// slabs are painted over their inner ends.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(GiantsHead), Turf.Alpine, heart: (0, -2.4f))
        .Exit(Side.South, 8).Exit(Side.West, -2)
        .Paths(Turf.Gravel, 2.8f, [(-21, -2), (-13, -2.4f), (-5, -2)], [(8, -13), (8, -7.6f), (4, -3)])
        .Patch(Turf.Slabs, (-9, 3), (-8.4f, -1.6f), (-4, -4.2f), (2, -4.2f), (6.4f, -1.6f), (7, 3), (-1, 6))
        .Border(Flora.Highland, 2.6f, Side.West, Side.East, Side.South)
        .Cliff(Rockface.Granite, Turf.Alpine, 4.6f, (-23, 6.6f), (-15, 7.4f), (-9, 8.8f), (-1, 8.6f), (7, 8.8f),
            (13, 7.8f), (23, 6), (23, 15), (-23, 15))
        .Thicket(Flora.Highland, (-22, 7.2f), (-15, 8), (-8, 9.6f), (7, 9.6f), (13, 8.4f), (22, 6.8f), (22, 13), (-22, 13))
        .Flowers(Palette.Honey.Light, (-11, -5.4f), (12, -1)).Flowers(Palette.Denim.Light, (2, -6))
        .Stand(Props.Pillar, (-10.6f, 1.4f), (8.6f, 1.4f)).Stand(Props.BrokenPillar, (-7.4f, -5), (11, -3.6f))
        .Stand(Props.BrokenPillar.Mirrored, (-14, 0.8f)).Stand(Props.LongGrass, (-9.4f, 1), (9.8f, 1), (-6, -5.2f))
        .Wild(Things.Boulder, (13.6f, 0.8f)).Wild(Things.Rock, (-3, -6)).Wild(Things.PineCone, (-13.6f, -5.4f))
        .Wild(Things.Pine, (14, -5.6f)).Wild(Things.Bluebell, (3.6f, -6.2f)).Wild(Things.Fern, (-10.4f, -6.2f));
}
