/*
 * Lays out a river with two named gates across it, one at the bridge and one at the neck. The
 * spots and sizes of both gates feed the landscape's initialiser, so they must be declared above
 * it; below it they would still be zero. The river's outline repeats the same places as plain
 * numbers, so moving a crossing means changing both. From the south exit, the narrow path leads
 * over the neck and round to the far end of the bridge.
 */
namespace Bramblerow;

/// <summary>The village's gate, behind a river that narrows once, where it turns south.</summary>
public static class Drawbridge
{
    /// <summary>The wall across the river where the bridge comes down.</summary>
    public const string BRIDGE_WATER = "bridge water";

    /// <summary>The wall across the neck of the river, which a plank spans from west to east.</summary>
    public const string NECK_WATER = "neck water";

    public static readonly Vector2 Bridge = new(-4, 2.2f);
    /// <summary>
    /// Covers y from 0 to 4.4, while the river here runs from 0.2 to 4.2, so the gate overlaps each
    /// bank by 0.2.
    /// </summary>
    public static readonly Vector2 BridgeSize = new(3.2f, 4.4f);
    public static readonly Vector2 Neck = new(8, -0.4f);
    /// <summary>
    /// The width of 2 is exactly that of the river here, from x = 7 to 9. The gate therefore adds
    /// 0.2 at either end to overlap the banks.
    /// </summary>
    public static readonly Vector2 NeckSize = new(2, 2.4f);
    /// <summary>
    /// On the north bank, so somebody coming from the south exit has to get over the water to reach
    /// it.
    /// </summary>
    public static readonly Vector2 Lever = new(2, 6.1f);
    public static readonly Vector2 Rusk = new(3.7f, 5.6f);
    /// <summary>
    /// This and FarBank share the bridge's x, clear of the water on either side.
    /// </summary>
    public static readonly Vector2 NearBank = new(-4, -1.6f);
    public static readonly Vector2 FarBank = new(-4, 5.6f);

    /// <summary>
    /// The gate towers leave an opening of about 4.1 centred on x = -4, in line with the bridge,
    /// the cobbles and the north exit.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Drawbridge), Turf.Meadow, heart: (0, -2.6f))
        .Exit(Side.North, -4).Exit(Side.South, 3)
        .Paths(Turf.Sand, 2.8f, [(3, -13), (2.8f, -7.6f), (0, -4), (-3.6f, -2), (-4, 1)])
        .Paths(Turf.Sand, 1.6f,
            [(0.6f, -4.4f), (4, -1.6f), (7, -0.4f), (10.4f, 0), (11.6f, 2.6f), (8, 5.2f), (-3, 5.4f)])
        .Paths(Turf.Cobbles, 3.6f, [(-4, 4), (-4, 13)])
        .Water(Water.Fresh, (-23, 3), (-15, 3.4f), (-9, 4.3f), (-4, 4.2f), (1, 4.2f), (6, 3.9f), (8.6f, 2.6f), (9, 0.6f),
            (9, -1.4f), (11, -2.8f), (16, -2.4f), (23, -3), (23, -7), (15, -6.8f), (10, -6.4f), (7.4f, -4), (7, -1.6f),
            (7, 0.4f), (5.6f, 1.2f), (1, 0.3f), (-4, 0.2f), (-9, 0), (-15, -1.2f), (-23, -1.4f))
        .Gate(BRIDGE_WATER, Bridge - (BridgeSize / 2), Bridge + (BridgeSize / 2))
        .Gate(NECK_WATER, Neck - (NeckSize / 2) - new Vector2(0.2f, 0), Neck + (NeckSize / 2) + new Vector2(0.2f, 0))
        .Border(Flora.Riverside, 3, Side.North).Border(Flora.Riverside, 2.6f, Side.West, Side.East, Side.South)
        .Lay("lily-pad", 1, (-13, 1), (-11.6f, 1.8f), (13, -5)).Lay("water-lily", 1, (11.4f, -4.6f), (2.6f, 2))
        .Flowers(Palette.Lilac.Light, (-8, -2), (13.4f, 1)).Flowers(Palette.Cream.Light, (-3, -6))
        .Stand(Props.TownWall, (-19.3f, 7), (-15, 7), (-10.7f, 7), (2.7f, 7), (7, 7), (11.3f, 7), (15.6f, 7), (19.9f, 7))
        .Stand(Props.GateTower.Sized(0.95f), (-7.3f, 6.6f), (-0.7f, 6.6f))
        .Stand(Props.BlueBanner, (-6.6f, -0.7f)).Stand(Props.RedBanner, (-1.4f, -0.6f))
        .Stand(Props.Willow, (-13, -3.6f)).Stand(Props.LampPost, (6, -7))
        .Stand(Props.Rushes, (-10, -0.4f), (2.6f, 0.2f), (12.6f, -2.4f), (13.6f, -2.2f), (7.6f, -5))
        .Wild(Things.Reeds, (0.8f, -0.5f)).Wild(Things.Rock, (-8.6f, -4.6f)).Wild(Things.Daisy, (-5.6f, -5.4f))
        .Wild(Things.Bush, (-1.6f, -6.8f)).Wild(Things.Tulip, (4.2f, -3.8f)).Wild(Things.Mushroom, (-10.8f, -6))
        .Wild(Things.Bottle, (-6.4f, -2.8f)).Wild(Things.Maple, (-11, -2.8f));
}
