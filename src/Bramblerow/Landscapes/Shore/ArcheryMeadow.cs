/*
 * Lays out a shooting range, with a sandy loop round the shooter's place below it and straw butts
 * above. Range and RangeSize shape the mown patch, so both must be declared before the landscape,
 * whose initialiser reads them. The other spots are independent of the chain.
 */
namespace Bramblerow;

/// <summary>A mown range among the birches. Nothing solid stands between the crossbow and the straw butts.</summary>
public static class ArcheryMeadow
{
    /// <summary>
    /// Shares its x of -2 with the middle of the range and of the row of butts, so all three should
    /// move together.
    /// </summary>
    public static readonly Vector2 Crossbow = new(-2, -4.4f);
    public static readonly Vector2 Arrows = new(1.4f, -4.6f);
    public static readonly Vector2 Bell = new(-4.6f, -4.6f);
    public static readonly Vector2 Keeper = new(7, -1.6f);
    public static readonly Vector2 Prize = new(7, -4.4f);
    public static readonly Vector2 Camp = new(13.4f, -4.4f);

    /// <summary>The middle of the mown ground, across which the targets move.</summary>
    public static readonly Vector2 Range = new(-2, 2.6f);

    /// <summary>
    /// Round the middle this gives x from -9 to 5 and y from -0.4 to 5.6. The mown patch is grown
    /// by 0.7, up to 6.3, and stops just short of the butts' walls at 6.4.
    /// </summary>
    public static readonly Vector2 RangeSize = new(14, 6);

    public static Landscape Landscape { get; } = new Landscape(nameof(ArcheryMeadow), Turf.Lush, heart: (3, -2.4f))
        .Exit(Side.West, -3).Exit(Side.North, 10)
        .Patch(Turf.Mown, Zone.Inside(Box.Around(Range, RangeSize)).Grown(0.7f))
        .Paths(Turf.Sand, 2.6f,
            [(-21, -3), (-14, -3), (-7, -4), (1, -3.6f), (7, -2.4f), (9.8f, 2), (10, 8), (10, 13)],
            [(-5.4f, -3.6f), (-2, -2.6f), (2.6f, -3.6f), (1.6f, -5.8f), (-4.4f, -5.8f), (-5.4f, -3.6f)])
        .Border(Flora.Birches, 3.2f, Side.North).Border(Flora.Birches, 2.6f, Side.West, Side.East, Side.South)
        .Flowers(Palette.Berry.Light, (-11, -5.8f), (12.6f, 0), (5, -6.4f)).Flowers(Palette.Denim.Light, (-12, -0.6f))
        .Stand(Props.StrawButt, (-7.4f, 6.6f), (-3.8f, 6.8f), (-0.2f, 6.8f), (3.4f, 6.6f))
        .Stand(Props.Pavilion, (-13.2f, 1.6f)).Stand(Props.BowRack, (-8, -1.8f))
        .Stand(Props.RedBanner, (-10, 5.4f), (6.6f, 0.8f)).Stand(Props.BlueBanner, (6.4f, 5.4f))
        .Stand(Props.LampPost, (13, 1.6f)).Stand(Props.LongGrass, (-14, -6), (10, -6.8f), (15, -1))
        .Air(Wildlife.Leaves, 5, (2, 5), (30, 8))
        .Wild(Things.HayBale, (-8.4f, -6)).Wild(Things.Daisy, (14.6f, 0.2f), (-12.8f, -5.6f))
        .Wild(Things.Bush, (14.4f, 5.2f)).Wild(Things.Stump, (9.6f, -5.6f)).Wild(Things.Tulip, (-11, -1));
}
