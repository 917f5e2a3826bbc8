/*
 * Lays out a burial ground as fixed data: points for other code to use, and one Landscape built
 * from them and from literal coordinates when the class is initialised. The gravestone positions
 * feed the chain twice, once for the soil and once for the stones, so the two cannot drift apart.
 * The remaining points are not read by the chain and must be matched to it by hand.
 */
namespace Bramblerow;

/// <summary>A crypt behind iron railings, and the plots before it.</summary>
public static class Graveyard
{
    /// <summary>
    /// Must be set before Landscape, whose initialiser runs Select over it and would throw on null,
    /// leaving the class unusable. Moving an entry moves both its stone and its loam: the stone at
    /// (-3.6, 2) gets an oval centred on (-3.6, 1.5).
    /// </summary>
    public static readonly Vector2[] Gravestones = [new(-3.6f, 2), new(7.6f, 2), new(-5, -4.6f), new(0, -5), new(5, -4.6f)];
    /// <summary>
    /// Kept out of the array, so it gets no loam and no gravestone. It lies on the short path that
    /// runs down x = 2 from the crypt.
    /// </summary>
    public static readonly Vector2 GhostsGrave = new(2, 1.4f);
    public static readonly Vector2 Moon = new(-13, 0);
    public static readonly Vector2 Hideaway = new(13.6f, -5.4f);

    public static Landscape Landscape { get; } = new Landscape(nameof(Graveyard), Turf.Gloom, heart: (2, -1.4f))
        .Exit(Side.East, -1).Exit(Side.North, -9)
        .Rise(Turf.Alpine, (-6.4f, 3), (-3, 8), (8, 8), (12, 4), (9, 0.8f), (2, 0.4f), (-4, 0.6f))
        .Paths(Turf.Flagstones, 2.3f,
            [(21, -1), (13, -1.2f), (4, -1.6f), (-4, -1.4f), (-8.4f, 1.6f), (-9, 7), (-9, 13)], [(2, 3.6f), (2, -1)])
        .Patch(Turf.Loam, Zone.Union(Gravestones.Select(at => Shapes.Oval(at - new Vector2(0, 0.5f), 2, 1.5f))))
        .Border(Flora.Gloom, 3.8f, Side.North).Border(Flora.Gloom, 2.8f, Side.West, Side.East, Side.South)
        .Lay("fallen-leaves", 1, (12, 0.8f), (14.6f, 1), (-12.4f, -5), (-6.4f, 0), (7.6f, -6.4f), (-11.6f, 1.4f))
        .Flowers(Palette.Cream.Light, (-2.4f, -3.8f), (10, 1.6f)).Flowers(Palette.Lilac.Light, (-12, -3), (8.4f, -5.6f))
        .Stand(Props.Gravestone, [.. Gravestones.Select(at => (Spot)at)])
        .Stand(Props.Crypt, (2, 3.8f)).Stand(Props.Railings, (-3.6f, 5.6f), (7.6f, 5.6f), (12, 5.4f), (-13.4f, 5.6f))
        .Stand(Props.DeadTree.Sized(1.15f), (13.4f, 1.8f)).Stand(Props.DeadTree.Mirrored, (-14, -5.6f))
        .Stand(Props.LampPost, (-6, 3.6f), (10, -3.8f)).Stand(Props.Candles, (-0.6f, 2.8f), (4.6f, 2.8f))
        .Stand(Props.Foxgloves, (-1.8f, 4.4f), (-15.4f, 3), (11.6f, -6.6f), (-7.2f, -6.6f))
        .Stand(Props.Candles, (-2.6f, -5.4f), (2.6f, -5.4f)).Stand(Props.LampPost.Mirrored, (-10.6f, -2.2f))
        .Stand(Props.BrokenPillar.Sized(0.7f), (-9.8f, -6.6f)).Stand(Props.StandingStone.Sized(0.7f), (8.6f, -7))
        .Stand(Props.Glowcap, (-3, -7.2f), (14.6f, -3.2f), (-15.6f, -6.6f))
        .Lay("little-toadstools", 1, (-1.4f, -6.8f), (11.6f, -4.8f)).Lay("pebbles", 1, (-6.4f, -1.8f), (8.4f, -1.4f))
        .Air(Wildlife.Wisps, 9, (0, 1), (28, 10))
        .Wild(Things.Mushroom, (-8.4f, -3.8f)).Wild(Things.Lantern, (5.6f, 4.4f)).Wild(Things.Pumpkin, (10.2f, 3.8f))
        .Wild(Things.Stump, (-10.2f, -6)).Wild(Things.Fern, (-12.6f, 3.6f)).Wild(Things.Bluebell, (2.6f, -6.4f));
}
