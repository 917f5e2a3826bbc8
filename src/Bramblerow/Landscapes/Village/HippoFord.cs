/*
 * Describes a river that lies between the western road and the northern exit, with one shallow
 * stretch to wade through. Ford and FordSize make the Shallows box, and Landscape takes River
 * twice, once as water and once together with Shallows for the crossing, so both calls share the
 * same banks. The order of declarations matters: the two ford values come before Shallows, and
 * Shallows and River before Landscape.
 */
namespace Bramblerow;

/// <summary>The river below its waterfall, which can be waded in one place only.</summary>
public static class HippoFord
{
    public static readonly Vector2 Ford = new(3, 2.4f);
    public static readonly Vector2 FordSize = new(3.6f, 6);
    /// <summary>
    /// Lies 1.2 below Shallows, as FarBank lies 1 above it, so both points are outside the wading
    /// area and on the line x 3 that the path follows across.
    /// </summary>
    public static readonly Vector2 NearBank = new(3, -1.8f);
    public static readonly Vector2 FarBank = new(3, 6.4f);
    /// <summary>
    /// In midstream, as the banks are at about y -1.1 and 4.9 here.
    /// </summary>
    public static readonly Vector2 Wallow = new(9.6f, 1.8f);

    /// <summary>Where Humbert climbs out, once he is awake, clear of the ford.</summary>
    public static readonly Vector2 Bank = new(7.6f, -2.6f);

    /// <summary>On the near bank, where a fiddler might play to him.</summary>
    public static readonly Vector2 Busker = new(1.4f, -2.6f);
    /// <summary>
    /// In the river, whose lower bank is at about y -1.2 here. FishingStand is 3 straight below, on
    /// dry ground.
    /// </summary>
    public static readonly Vector2 FishingSpot = new(-6, 0.6f);
    public static readonly Vector2 FishingStand = new(-6, -2.4f);

    /// <summary>
    /// Comes to x 1.2 to 4.8 and y -0.6 to 5.4. The banks at x 3 are at y 0.2 and 4.6, so the box
    /// overhangs each by 0.8; if it fell short of a bank, a strip of river would be left across the
    /// way.
    /// </summary>
    private static readonly Box Shallows = Box.Around(Ford, FordSize);

    private static readonly Zone River = Shapes.Rounded(
        (-15, 5.4f), (-8, 6.4f), (-3, 4.8f), (3, 4.6f), (9, 5), (15, 3.6f), (23, 3), (23, -3), (15, -2.4f), (9, -1),
        (3, 0.2f), (-2, -0.4f), (-7, -1.4f), (-13, -0.2f), (-15.6f, 2));

    /// <summary>
    /// The path goes straight through the water from (3, 0) to (3, 6), so its x has to stay within
    /// the width of Shallows.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(HippoFord), Turf.Lush, heart: (1, -3))
        .Exit(Side.West, -3).Exit(Side.North, 3)
        .Paths(Turf.Earth, 2.8f, [(-21, -3), (-13, -3.4f), (-5, -3.8f), (1, -3), (3, 0), (3, 6), (3, 13)])
        .Water(Water.Fresh, River)
        .Ford(River, Shallows)
        .Border(Flora.Riverside, 3.6f, Side.North).Border(Flora.Riverside, 2.6f, Side.West, Side.East, Side.South)
        .Cliff(Rockface.Granite, Turf.Lush, 3.8f, (-23, 4), (-17, 5), (-14.4f, 8), (-9, 8.6f), (-4.6f, 8.8f), (-2.6f, 11),
            (-3, 15), (-23, 15))
        .Thicket(Flora.Hedgerow, (-22, 5), (-17, 5.6f), (-14.6f, 8.6f), (-12.6f, 9), (-12.6f, 13), (-22, 13))
        .Thicket(Flora.Hedgerow, (-7.6f, 9.2f), (-4.6f, 9.2f), (-3.4f, 13), (-7.6f, 13))
        .Waterfall((-10, 3.9f)).Awash("mossy-boulder", 0.7f, (-13.4f, 3.2f), (-6.4f, 3.6f))
        .Lay("lily-pad", 1, (-13, 1.6f), (12, 0), (13.6f, 1)).Lay("water-lily", 1, (-2.4f, 2), (14, -0.8f))
        .Flowers(Palette.Denim.Light, (6, -5.4f), (-9, -6.2f))
        .Stand(Props.Willow, (12.6f, -6)).Stand(Props.LampPost, (0, -1.4f))
        .Stand(Props.Rushes, (-11, -0.9f), (-12, -0.6f), (5.8f, -0.6f), (6.8f, -0.9f), (6, 4.8f), (0.4f, 4.8f))
        .Wild(Things.Reeds, (-9, -2), (8, -2.2f)).Wild(Things.Rock, (4.4f, -5.6f)).Wild(Things.Fern, (-12.6f, -6))
        .Wild(Things.Driftwood, (-2, -6.2f)).Wild(Things.Bluebell, (7.6f, -6))
        .Wild(Things.Maple, (-17.6f, -0.6f)).Wild(Things.Bush, (15.4f, -4.4f));
}
