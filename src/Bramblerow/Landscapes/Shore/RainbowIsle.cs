/*
 * Cuts an island out of a lagoon and furnishes it with a wreck, palms and flotsam. The private
 * Island outline decides where the water begins, because Landscape floods the area around it and
 * leaves the island's own shape dry. Static initialisers run from top to bottom, so Island has to
 * stay above Landscape.
 */
namespace Bramblerow;

/// <summary>An island in a lagoon, where a ship ran aground and its crew buried something.</summary>
public static class RainbowIsle
{
    public static readonly Vector2 RainbowFoot = new(0, 7);
    public static readonly Vector2 Chest = new(5, -1.4f);
    /// <summary>
    /// Spaced 2.6 apart about the chest's x of 5, with the middle one 0.6 lower than its
    /// neighbours.
    /// </summary>
    public static readonly Vector2[] Treasure = [new(2.4f, -3.6f), new(5, -4.2f), new(7.6f, -3.6f)];

    /// <summary>
    /// The sides at x -2.2 and 2.2 run up to y 14 as a neck of dry land towards the north exit at
    /// 0, and RainbowFoot stands on it. Cut the neck short and the lagoon closes over that way out.
    /// </summary>
    private static readonly Zone Island = Shapes.Rounded(
        (-2.2f, 14), (-2.2f, 9), (-3.4f, 6), (-9, 4.6f), (-14.6f, 2), (-15, -2.6f), (-10, -5.4f), (-4, -5.6f), (2, -7.4f),
        (9, -7), (14.4f, -4), (15, 1), (11, 4.6f), (4, 6), (2.2f, 9), (2.2f, 14));

    /// <summary>
    /// The lagoon is the frame grown by 5 with Island taken away, so the water carries on past the
    /// frame's edge and follows any change to the outline.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(RainbowIsle), Turf.Beach, heart: (0, 0))
        .Exit(Side.North, 0)
        .Rise(Turf.Lush, (1, 2), (4, 4.4f), (10, 3.8f), (13.4f, 0.6f), (11.6f, -1.8f), (8, 0.4f), (4, 0.8f))
        .Water(Water.Lagoon, Zone.Inside(Landscape.Frame.Grown(5)) - Island)
        .Thicket(Flora.Palms, (6, 4.6f), (8, 2.8f), (12, 1.6f), (14, 1.8f), (11, 5))
        .Backdrop("palm", 1.15f, (8.6f, 4.2f)).Backdrop("palm", -0.95f, (6.2f, 4.8f)).Backdrop("palm", 0.9f, (12.4f, 2.8f))
        .Awash("sandy-crag", 1, (-15, 6.4f), (16.8f, -7.6f))
        .Awash("sandy-boulder", 0.6f, (-13.2f, 6), (15, -8), (-14, -8.2f), (-17, 6))
        .Flowers(Palette.Berry.Light, (4, 2.6f), (11.4f, -0.2f))
        .Stand(Props.Shipwreck, (-8.6f, 0.4f)).Stand(Props.Cargo, (-12, -2.2f)).Stand(Props.RowingBoat, (-7.6f, -8.4f))
        .Stand(Props.Marram, (1.4f, 1.6f), (8, 0.2f), (12.6f, -2), (-3, 4.4f))
        .Air(Wildlife.Gulls, 4, (0, 7), (30, 5))
        .Wild(Things.Palm, (11.4f, -3.8f)).Wild(Things.Shell, (-1, -4.8f)).Wild(Things.Starfish, (9, -5.6f))
        .Wild(Things.Bottle, (-4.4f, -3.4f)).Wild(Things.Barrel, (-2.8f, 2.4f)).Wild(Things.Driftwood, (-8.2f, -3.4f))
        .Wild(Things.Rock, (-10.6f, -3.2f)).Wild(Things.Bush, (3.4f, 3.2f)).Wild(Things.Tulip, (9.6f, 1));
}
