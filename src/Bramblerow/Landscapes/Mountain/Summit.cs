/*
 * Lays out the summit as a shelf of snow between two bands of cloud, with a paved round on it. The
 * landscape is built once, in a single chain, and reads none of the spots named above it. Those
 * spots are placed by hand to suit the round and the shelf, so a change to either shape means
 * checking them again.
 */
namespace Bramblerow;

/// <summary>The top of the valley: a paved round for the beacon, with nothing above it but sky.</summary>
public static class Summit
{
    public static readonly Vector2 Beacon = new(2, 0.7f);

    /// <summary>
    /// Five spots from left to right, in an arc that dips below the beacon. They mirror each other
    /// about its x of 2, at 5.6 and 3.2 to either side.
    /// </summary>
    public static readonly Vector2[] Sockets =
        [new(-3.6f, 0.4f), new(-1.2f, -1.4f), new(2, -2), new(5.2f, -1.4f), new(7.6f, 0.4f)];

    public static readonly Vector2 Father = new(9.6f, 2.6f);
    /// <summary>
    /// Below the lowest socket, at y = -2, yet still on the shelf, whose edge is at -6.8 here.
    /// </summary>
    public static readonly Vector2 Gathering = new(1, -4.4f);

    /// <summary>
    /// The two seas of cloud meet at y = -9, below the shelf's lowest point of -6.8.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(Summit), Turf.Snow, heart: (-6, -1.6f))
        .Exit(Side.West, 3)
        .Sky(Skies.Heights, horizon: -12)
        .Lay("far-peak", 0.9f, (-8, 4.6f), (14.6f, 2.6f)).Lay("far-peak", -0.6f, (-2.4f, 4.8f), (9, 4.4f))
        .CloudSea(top: 4.8f, bottom: -9)
        .Shelf(Rockface.Frozen, Turf.Snow, 3.6f, (-23, 6), (-15, 5.6f), (-9, 4), (-3, 4.6f), (3, 5), (10, 4.2f), (14.6f, 1),
            (14, -3.6f), (9, -6.2f), (1, -6.8f), (-7, -6), (-12.6f, -3.6f), (-15, -0.2f), (-23, 0.2f))
        .Paths(Turf.Trodden, 2.4f, [(-21, 3), (-15, 2.8f), (-10, 0.6f), (-4, -0.6f)])
        .Round(Turf.Sunburst, (2, 0.8f), 15, 7.2f)
        .CloudSea(top: -9, bottom: -11)
        .Backdrop("snowy-pine", 0.85f, (-17.6f, 5.4f)).Backdrop("snowy-pine", 0.65f, (-15.2f, 5.3f))
        .Backdrop("snowy-boulder", 0.8f, (-13.4f, -3.4f), (5.6f, -6)).Backdrop("snowy-hedge", 0.8f, (-20.4f, -0.6f))
        .Stand(Props.Pillar, (-4.6f, 3.4f)).Stand(Props.Pillar.Mirrored, (7.4f, 3.8f)).Stand(Props.Cairn, (12.6f, 0.6f))
        .Stand(Props.Bunting.Sized(0.7f), (-10.6f, 3.6f)).Stand(Props.LampPost, (-8, -3.4f))
        .Air(Wildlife.Clouds, 3, (0, 8.4f), (36, 2)).Air(Wildlife.Motes, 8, (2, 2), (20, 8))
        .Wild(Things.SnowyPine, (11.6f, -3.6f)).Wild(Things.Rock, (-11.4f, -2.2f), (8.2f, -5))
        .Wild(Things.PineCone, (-5.6f, -5)).Wild(Things.Lantern, (-7, 2.6f)).Wild(Things.Boulder, (10.4f, -0.2f));
}
