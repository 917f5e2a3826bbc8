/*
 * Lays out a stretch of coast as fixed data: named points for what happens there, and one
 * Landscape assembled by a chain of calls when the class is initialised. Y grows northwards, so
 * the sea lies at the negative end, with beach above it and meadow beyond. The chain does not read
 * the points, so a change to the shoreline, the deck or the hedges has to be matched by hand in
 * the points that rest on them.
 */
namespace Bramblerow;

/// <summary>Where the tale begins: a jetty, the ferry, and one overgrown path into the valley.</summary>
public static class FerryLanding
{
    /// <summary>
    /// On the deck, which covers x -8.5 to -5.5, and already past the waterline at about y -2.8;
    /// without the deck this point would be in the sea.
    /// </summary>
    public static readonly Vector2 Start = new(-7, -3.6f);
    public static readonly Vector2 Pim = new(-3.6f, 0.4f);
    public static readonly Vector2 Oar = new(12, -2);
    /// <summary>
    /// Out in the water, since the sea's edge at x 3.5 is near y -3.9. FishingStand is 3 straight
    /// above it, on the sand.
    /// </summary>
    public static readonly Vector2 FishingSpot = new(3.5f, -5.4f);
    public static readonly Vector2 FishingStand = new(3.5f, -2.4f);
    public static readonly Vector2 Bench = new(-2.2f, 4.4f);

    /// <summary>Side by side, they shut the way north.</summary>
    public static readonly Vector2[] PathBushes = [new(1.95f, 7), new(4.05f, 7.1f)];

    /// <summary>
    /// The exits' numbers match the path ends at (3, 13) and (21, 1.5). The two hedgerows leave a
    /// gap from x 0.9 to 5.1 around the north path, and PathBushes sit evenly about its middle, x
    /// 3.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(FerryLanding), Turf.Meadow, heart: (2, 1))
        .Exit(Side.North, 3).Exit(Side.East, 1.5f)
        .Patch(Turf.Beach, (-22, 1), (-14, 0.2f), (-8, -0.4f), (0, -1.4f), (7, -1.6f), (13, -0.9f), (22, -3), (22, -14),
            (-22, -14))
        .Paths(Turf.Sand, 2.8f,
            [(-7, -0.4f), (-4, 1.2f), (2, 1.4f), (9, 2.2f), (15, 1.5f), (21, 1.5f)],
            [(1, 1.4f), (2.8f, 4.5f), (3, 8), (3, 13)],
            [(-6, 0.6f), (-9.6f, 2.6f)])
        .Water(Water.Sea, (-24, -1.5f), (-16, -1.6f), (-10, -2.4f), (-3, -3.4f), (3, -3.8f), (8, -5.2f), (14, -5.6f),
            (24, -7), (24, -17), (-24, -17))
        .Deck((-8.5f, -6.4f), (-5.5f, -1.2f))
        .Border(Flora.Greenwood, 4.2f, Side.North)
        .Thicket(Flora.Greenwood, (-21, 9), (-15, 8), (-14.6f, 4), (-16, 1), (-21, 0))
        .Thicket(Flora.Greenwood, (21, 9), (13, 8), (14.5f, 4.8f), (17, 3.7f), (21, 3.7f))
        .Thicket(Flora.Palms, (21, -0.6f), (17, -0.8f), (15.6f, -3), (17, -5.4f), (21, -6))
        .Thicket(Flora.Hedgerow, (-1.5f, 8.5f), (-1, 6.3f), (0.9f, 6.4f), (0.9f, 8.5f))
        .Thicket(Flora.Hedgerow, (7.5f, 8.5f), (7, 6.3f), (5.1f, 6.4f), (5.1f, 8.5f))
        .Flowers(Palette.Blush, (-5, 4), (11, 4.6f)).Flowers(Palette.Cream.Light, (6, -0.2f))
        .Awash("mossy-boulder", 0.8f, (13.5f, -7.6f)).Awash("boulder", 0.5f, (11.8f, -8))
        .Stand(Props.FerryHouse, (-9, 3.4f)).Stand(Props.Cargo, (-13, 1.2f))
        .Stand(Props.Ferry, (-13.6f, -7)).Stand(Props.RowingBoat, (-2.2f, -7.4f))
        .Stand(Props.MooringPost, (-8.5f, -6.6f), (-5.5f, -6.6f), (-8.5f, -3.6f), (-5.5f, -3.6f))
        .Stand(Props.Buoy, (7.6f, -8.6f)).Stand(Props.LampPost, (6, 4))
        .Stand(Props.Marram, (0, -1.6f), (8, -1.9f), (9, -1.5f), (14.4f, -0.9f), (-15, -0.2f))
        .Air(Wildlife.Gulls, 3, (8, -7), (16, 4))
        .Wild(Things.Oak, (10, 5)).Wild(Things.Signpost, (0.2f, 4)).Wild(Things.Barrel, (-10.4f, -0.8f))
        .Wild(Things.Shell, (-1.6f, -2.4f)).Wild(Things.Driftwood, (8.6f, -3.7f)).Wild(Things.Daisy, (12.8f, 3.8f))
        .Wild(Things.Rock, (14, -4));
}
