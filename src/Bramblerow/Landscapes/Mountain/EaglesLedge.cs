/*
 * Describes the ledge as a chain of Landscape calls in which the order makes the depth: sky, far
 * peaks and clouds, then the spire, then the ledge itself, with more clouds drawn over the feet of
 * the rock. Moving a CloudSea call changes what it hides. Shelf walls off the whole frame outside
 * its outline, so only the plateau can be walked on, less what the later cliff and thickets block.
 */
namespace Bramblerow;

/// <summary>A tongue of rock above the clouds, and the eyrie on a spire beyond its tip.</summary>
public static class EaglesLedge
{
    public static readonly Vector2 Skye = new(-5.6f, -1);
    public static readonly Vector2 Brink = new(-8, -1.4f);
    /// <summary>
    /// On top of the spire, outside the shelf's outline, so it cannot be reached on foot.
    /// </summary>
    public static readonly Vector2 Nest = new(-13.6f, 5);
    public static readonly Vector2 Kite = new(-2, 0.4f);
    public static readonly Vector2 RainCloud = new(5, 0.6f);

    /// <summary>
    /// The horizon lies below the frame's lower edge at -10.8, so the sky takes up the whole
    /// picture. The east exit is open from y = -4 to 0, and the Highland thicket starts at -4.1 to
    /// keep clear of it.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(EaglesLedge), Turf.Alpine, heart: (3, -2))
        .Exit(Side.East, -2)
        .Sky(Skies.Day, horizon: -12)
        .Lay("far-peak", 1.3f, (-4, 2.4f)).Lay("far-peak", -0.9f, (3.6f, 3)).Lay("far-peak", 0.9f, (-17, -2))
        .CloudSea(top: 3.2f, bottom: -6)
        .Cliff(Rockface.Granite, Turf.Alpine, 13, (-15.8f, 4.2f), (-13.6f, 5.2f), (-11.4f, 4.2f), (-13.6f, 3.2f))
        .Backdrop("eyrie", 1, (-13.6f, 4)).CloudSea(top: -4, bottom: -7)
        .Shelf(Rockface.Granite, Turf.Alpine, 4.4f, (-9.6f, -1.2f), (-6, 1.4f), (0, 2.6f), (6, 4), (12, 6), (23, 7),
            (23, -7), (13, -6.6f), (6, -5.8f), (-1, -4.6f), (-7, -3.4f))
        .Paths(Turf.Gravel, 1.9f, [(21, -2), (14, -2.6f), (8, -1.4f), (1, -2), (-5.6f, -1.2f)])
        .Cliff(Rockface.Granite, Turf.Snow, 4, (9, 15), (9.4f, 9), (12, 7.4f), (16, 6.4f), (23, 4.6f), (23, 15))
        .Thicket(Flora.Winter, (10.4f, 13), (11, 9), (16, 7.2f), (22, 5.6f), (22, 13))
        .Thicket(Flora.Highland, (21, -4.1f), (17, -4.3f), (15, -6.2f), (21, -6.8f))
        .CloudSea(top: -8.6f, bottom: -11)
        .Flowers(Palette.Cream.Light, (1.6f, -3.6f), (12, 0.8f)).Flowers(Palette.Lilac.Light, (-3.4f, -3.2f), (9.6f, 3.6f))
        .Flowers(Palette.Honey.Light, (4.4f, 1.8f), (16.6f, -4.4f))
        .Stand(Props.Cairn, (1.4f, 1.6f)).Stand(Props.Bunting.Sized(0.7f), (6.4f, 3))
        .Stand(Props.LongGrass, (-6, -2.8f), (-4, 1.2f), (8, -5), (2.6f, -4.6f), (13.6f, 3.6f), (-8.4f, -2.6f))
        .Stand(Props.StandingStone.Sized(0.6f), (17.6f, 4.4f))
        .Backdrop("heather", 0.8f, (-1, 2.6f), (18.6f, 2.6f)).Backdrop("mossy-boulder", 0.6f, (7.6f, 4.6f), (-7.4f, 0.6f))
        .Lay("pebbles", 1, (-3, -1.6f), (6.6f, -4), (18, -1.6f))
        .Air(Wildlife.Clouds, 3, (-8, 7.6f), (20, 3)).Air(Wildlife.Gulls, 2, (-6, 6), (14, 4))
        .Wild(Things.Pine, (11, 1.8f)).Wild(Things.Rock, (4.6f, -4.2f)).Wild(Things.Boulder, (15, 0.6f))
        .Wild(Things.PineCone, (8.4f, 0.6f)).Wild(Things.Bluebell, (11.6f, -5)).Wild(Things.Daisy, (-1.6f, -3.6f));
}
