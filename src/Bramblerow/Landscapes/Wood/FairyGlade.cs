/*
 * Describes one woodland scene as fixed data: a few named points, and a single Landscape that one
 * chain of calls puts together when the class is initialised. Points and chain use the same
 * coordinates, but the chain reads Fountain alone, so the other points have to be kept in step
 * with the scenery by hand.
 */
namespace Bramblerow;

/// <summary>A ring of stones under toadstools as tall as trees, with a narrow way on to the north.</summary>
public static class FairyGlade
{
    /// <summary>
    /// Has to stay above Landscape, because static initialisers run from top to bottom. Below it,
    /// the chain would read (0, 0) and centre the meadow, the flagstones and the toadstool ring
    /// there.
    /// </summary>
    public static readonly Vector2 Fountain = new(-2.6f, 0.6f);
    public static readonly Vector2 Sun = new(6, 1.6f);
    /// <summary>
    /// Shares x = 9 with the north exit and with the path that leaves through (9, 13), so a change
    /// to one calls for the others.
    /// </summary>
    public static readonly Vector2 Brambles = new(9, 6.6f);
    public static readonly Vector2 BramblesSize = new(4.6f, 1.4f);
    public static readonly Vector2 Hideaway = new(-13, -5.4f);

    public static Landscape Landscape { get; } = new Landscape(nameof(FairyGlade), Turf.Glade, heart: (3, -3))
        .Exit(Side.West, -1).Exit(Side.South, 3).Exit(Side.North, 9)
        .Paths(Turf.Gravel, 2.1f, [(-21, -1), (-13, -1.2f), (-7, 0)], [(3, -13), (3, -7), (2, -2.6f), (-1, -1)],
            [(2.6f, -4), (7, -1.6f), (9, 3), (9, 13)])
        .Round(Turf.Meadow, Fountain, 13, 7).Round(Turf.Flagstones, Fountain, 9, 4.6f)
        .Water(Water.Spring, (9, -4.6f), (11, -2.4f), (15, -1.6f), (16.4f, -4.4f), (13, -6.6f), (10, -6.4f))
        .Border(Flora.Enchanted, 4.8f, Side.North).Border(Flora.Enchanted, 2.8f, Side.West, Side.East, Side.South)
        .Lay("water-lily", 1, (11.4f, -4.8f), (14.4f, -3.4f))
        .Lay("little-toadstools", 1, [.. Shapes.Ring(Fountain, 11.6f, 6.2f, 13).Select(at => (Spot)at)])
        .Flowers(Palette.Lilac.Light, (-9, -4), (5, 4), (12.6f, 0.4f)).Flowers(Palette.Blush, (-2, -5.4f), (-13, 1.6f))
        .Stand(Props.RedToadstool.Sized(1.35f), (-10.4f, 3.2f)).Stand(Props.TealToadstool.Sized(0.8f), (-13.8f, 2))
        .Stand(Props.PinkToadstool.Sized(1.1f), (2.8f, 4.8f)).Stand(Props.TealToadstool.Sized(-1.15f), (13.8f, 2))
        .Stand(Props.PinkToadstool.Sized(-0.6f), (-7, 5)).Stand(Props.Foxgloves, (0.4f, 5), (8.6f, -5.6f), (-7, -6.4f))
        .Air(Wildlife.Motes, 18, (0, 1), (30, 12))
        .Wild(Things.Bluebell, (-9.6f, -5.4f), (11.6f, 0.2f)).Wild(Things.Mushroom, (-4.4f, -5.8f), (6.4f, -5.6f))
        .Wild(Things.Fern, (-3.4f, 5)).Wild(Things.Stump, (-0.8f, -6));
}
