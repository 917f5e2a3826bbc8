/*
 * Lays out a heath with a hut, a bog and a stone circle as fixed data, with one Landscape built by
 * a single chain of calls when the class is initialised. Circle is the one point that the chain
 * reads; the others are for code elsewhere and have to be matched to the scenery by hand.
 */
namespace Bramblerow;

/// <summary>Hazel's crooked hut, her cauldron, and a ring of stones for looking at the sky from.</summary>
public static class WitchsHollow
{
    public static readonly Vector2 Hazel = new(-1, 0.8f);
    /// <summary>
    /// Centres both the masonry and the smaller moon dial laid on it, and so must stay above
    /// Landscape to be set in time. The four standing stones and the candles around it are literal
    /// coordinates: they stay behind if this point moves.
    /// </summary>
    public static readonly Vector2 Circle = new(6.6f, -0.6f);
    public static readonly Vector2 Bell = new(11.6f, 1);
    public static readonly Vector2 Doll = new(-7.6f, 1.6f);

    public static Landscape Landscape { get; } = new Landscape(nameof(WitchsHollow), Turf.Heath, heart: (-3, -2.4f))
        .Exit(Side.South, -9)
        .Patch(Turf.Gloom, (-20, 4), (-12, 4.4f), (-8, 0.6f), (-8.6f, -4), (-13, -7), (-20, -7))
        .Patch(Turf.Gloom, (-2, -9), (0, -5), (6, -5.4f), (12, -3), (13, 3), (20, 5), (20, -9))
        .Paths(Turf.Loam, 2.5f, [(-9, -13), (-9, -7.6f), (-6, -3.6f), (-3.4f, -1), (-4, 2.6f)], [(-4, -2), (3, -1.6f)])
        .Round(Turf.Masonry, Circle, 11, 6.2f).Round(Turf.MoonDial, Circle, 9.2f, 5)
        .Water(Water.Bog, (-17, 0), (-14, 1.4f), (-10.6f, 0), (-10.6f, -2.8f), (-13.6f, -4.6f), (-17, -3.6f))
        .Border(Flora.Bewitched, 4.2f, Side.North).Border(Flora.Bewitched, 2.8f, Side.West, Side.East, Side.South)
        .Lay("lily-pad", 1, (-12.6f, -2.4f), (-14.4f, -0.6f)).Lay("little-toadstools", 1, (-9, 3.6f), (0, -6), (14, -4))
        .Flowers(Palette.Teal.Light, (-2.6f, -5), (13.4f, 3.4f))
        .Stand(Props.WitchsHut, (-4, 2.8f)).Stand(Props.Cauldron, (1.4f, 3))
        .Stand(Props.StandingStone, (5, 3), (8.8f, 2.8f)).Stand(Props.StandingStone.Sized(-0.6f), (3, -4), (10.6f, -3.8f))
        .Stand(Props.TealToadstool.Sized(0.7f), (-12, 3)).Stand(Props.Rushes, (-10.4f, -1), (-12.4f, -4.6f))
        .Stand(Props.Candles, (6.8f, -3.6f))
        .Air(Wildlife.Wisps, 14, (0, 1), (30, 11))
        .Wild(Things.Mushroom, (-4, -6), (14, -1.6f)).Wild(Things.Pumpkin, (-9.6f, 2.6f)).Wild(Things.Bottle, (2.6f, 5.4f))
        .Wild(Things.Fern, (13.4f, -5.6f)).Wild(Things.Stump, (1.6f, -6.2f));
}
