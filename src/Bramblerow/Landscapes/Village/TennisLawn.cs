/*
 * Lays out a tennis court with a clubhouse above it and gravel paths to the east and north exits.
 * Court and CourtSize are the source for the clay, the mown grass, the lines and the net, so they
 * must be initialised before Landscape, and a change to them carries all four along. The people,
 * props and loose things around the court have fixed places and need checking after such a change.
 */
namespace Bramblerow;

/// <summary>A striped lawn behind clipped hedges, with its clubhouse. Tolvi's end of the court is the west one.</summary>
public static class TennisLawn
{
    /// <summary>
    /// With CourtSize this gives a court from x -12.5 to 8.5 and y -6.2 to 3.4. Keeper is 2.3
    /// beyond its east edge and Basket 1.7 beyond its west one.
    /// </summary>
    public static readonly Vector2 Court = new(-2, -1.4f);
    public static readonly Vector2 CourtSize = new(21, 9.6f);

    /// <summary>Rusk's place, behind his baseline.</summary>
    public static readonly Vector2 Keeper = new(10.8f, -1.2f);

    public static readonly Vector2 Basket = new(-14.2f, -2.4f);
    public static readonly Vector2 Racket = new(-11.6f, -7.8f);
    public static readonly Vector2 Prize = new(12, -4.8f);
    public static readonly Vector2 Bench = new(6.2f, 5);

    /// <summary>
    /// Clay is grown by 1.2 and the mown turf, laid over it, by 0.3, so a band of clay 0.9 wide is
    /// left showing all round. The net's y works out as -1.4 - 4.8 - 0.12 = -6.32, a shade below
    /// the court's lower edge.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(TennisLawn), Turf.Lush, heart: (11.4f, -1.6f))
        .Exit(Side.East, -2).Exit(Side.North, 12)
        .Paths(Turf.Gravel, 2.4f, [(21, -2), (15.6f, -1.8f), (12.6f, 1), (12, 6), (12, 13)], [(13, -1), (8, -1.6f)])
        .Patch(Turf.Clay, Zone.Inside(Box.Around(Court, CourtSize)).Grown(1.2f))
        .Patch(Turf.Mown, Zone.Inside(Box.Around(Court, CourtSize)).Grown(0.3f))
        .Lay("court-lines", 1, Court).Lay("tennis-net", 1, (Court.X, Court.Y - (CourtSize.Y / 2) - 0.12f))
        .Border(Flora.Birches, 3.4f, Side.North).Border(Flora.Avenue, 2.6f, Side.West, Side.East)
        .Border(Flora.Hedgerow, 2.2f, Side.South)
        .Lay("tennis-ball", 1, (-13.4f, -7.2f), (10.2f, 4), (10.8f, 3.6f), (4.6f, -7.8f))
        .Flowers(Palette.Blush, (3, 6), (15, 1.6f), (-15, -2)).Flowers(Palette.Lilac.Light, (14, -6.4f))
        .Stand(Props.Clubhouse, (-8.4f, 5)).Stand(Props.UmpireChair, (-2, 4.6f)).Stand(Props.Parasol, (3.2f, 5.2f))
        .Stand(Props.Topiary, (-13.8f, 4.9f), (9.6f, 6.2f), (14.6f, 6.2f), (-14.8f, -4.6f))
        .Stand(Props.LampPost, (15.4f, 0.6f)).Stand(Props.LongGrass, (16.2f, -3.8f), (-15.8f, 3.2f))
        .Air(Wildlife.Petals, 5, (4, 6), (24, 4))
        .Wild(Things.Rosebush, (0.6f, 5.6f), (14.8f, -5.4f)).Wild(Things.Tulip, (-15, 1.8f), (10.6f, -6.8f))
        .Wild(Things.Daisy, (-15, -0.6f)).Wild(Things.Bottle, (8.2f, 5.8f))
        .Wild(Things.Maple, (16, 3.4f)).Wild(Things.Rock, (-15.2f, -6.8f));
}
