/*
 * Describes a shopping street: a cobbled road from west to east, a branch to the south and a loop
 * around the middle, with shops along the north side. The chain reads Stall as the place of the
 * lilac stall, so Stall has to be initialised before Landscape. The other shops and stalls have
 * their places written into the chain, and points that belong beside them must be moved by hand.
 */
namespace Bramblerow;

/// <summary>A cobbled street of tall shops and striped stalls.</summary>
public static class MarketRow
{
    public static readonly Vector2 Stall = new(-0.4f, 3.2f);
    public static readonly Vector2 Saffron = new(4, 0.8f);
    /// <summary>
    /// Straight below Stall by 2.8. It is a number of its own, so it does not follow when Stall
    /// moves.
    /// </summary>
    public static readonly Vector2 Counter = new(-0.4f, 0.4f);
    public static readonly Vector2 Output = new(5.4f, -1.4f);
    public static readonly Vector2 Marigold = new(-12, 0.8f);
    public static readonly Vector2 Shopper = new(10, -1.6f);
    /// <summary>
    /// Lies 2.4 below the line of the east road, whose cobbles are 3.6 across, so it is just off
    /// the paving.
    /// </summary>
    public static readonly Vector2 Hideaway = new(15.6f, -3.4f);

    /// <summary>
    /// The third path ends where it starts, at (-14, 3), which closes the loop; change one of those
    /// two points alone and the ring comes open.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(MarketRow), Turf.Meadow, heart: (-4, -1.6f))
        .Exit(Side.West, -2).Exit(Side.East, -1).Exit(Side.South, -10)
        .Paths(Turf.Cobbles, 3.6f, [(-21, -2), (-10, -1.6f), (10, -1), (21, -1)], [(-9, -2), (-10, -6), (-10, -13)],
            [(-14, 3), (-8, 5), (8, 5), (14, 3.4f), (13, -2.6f), (6, -5.6f), (-4, -5), (-13, -2), (-14, 3)])
        .Border(Flora.Greenwood, 4.4f, Side.North).Border(Flora.Avenue, 2.4f, Side.West, Side.East, Side.South)
        .Flowers(Palette.Honey.Light, (-14.4f, -5.6f), (12, -6))
        .Stand(Props.RoseShop, (-12, 3.8f)).Stand(Props.CreamShop.Sized(0.92f), (-6.4f, 4))
        .Stand(Props.MintShop.Sized(0.9f), (5.6f, 4)).Stand(Props.ThatchedCottage.Sized(0.9f), (11.4f, 4))
        .Stand(Props.LilacStall, Stall)
        .Stand(Props.RedStall.Sized(0.9f), (-4.4f, -6.6f)).Stand(Props.TealStall.Sized(0.9f), (6, -6.6f))
        .Stand(Props.AppleCrates, (-0.6f, -6.6f)).Stand(Props.Cargo, (-8.6f, 2.2f))
        .Stand(Props.LampPost, (8.6f, 1.6f), (-12.6f, -5))
        .Wild(Things.Barrel, (-4.8f, 2.4f)).Wild(Things.Crate, (2.2f, -6)).Wild(Things.Bottle, (11.6f, 2))
        .Wild(Things.Pumpkin, (9.6f, -5.4f)).Wild(Things.Lantern, (-15, 2.2f)).Wild(Things.Rosebush, (14, -4.8f))
        .Wild(Things.Tulip, (-15.2f, -5.6f));
}
