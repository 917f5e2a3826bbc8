/*
 * Describes a beach with the sea to the north, downs to the south and one way out, to the east.
 * The chain in Landscape starts with the ground, deck, sea and sky and ends with props and wild
 * things, while the named points mark places for other code to use. Apart from HORIZON, the chain
 * reads none of these values, so points and scenery agree only as long as their numbers are
 * changed together.
 */
namespace Bramblerow;

/// <summary>A long strand that looks out to sea, past a lighthouse, to where the sun comes up.</summary>
public static class SunriseBeach
{
    public const float HORIZON = 7;

    public static readonly Vector2 Osk = new(-3.4f, -0.4f);
    public static readonly Vector2 Marigold = new(-3.6f, -3.4f);
    /// <summary>
    /// Over the sea, whose edge is at about y 1.6 here, and 1.6 below HORIZON, so moving either one
    /// changes the distance between the two.
    /// </summary>
    public static readonly Vector2 Sun = new(-2, 5.4f);
    /// <summary>
    /// On open sand: the downs begin near y -7 at this x, and the western palms reach no farther
    /// east than x -15.6.
    /// </summary>
    public static readonly Vector2 BuriedRing = new(-11, -4.4f);
    /// <summary>
    /// Inside the deck, which covers x 11 to 20 and y -4 to -1.8, and level with the east exit at
    /// -3.
    /// </summary>
    public static readonly Vector2 SlideEnd = new(15.2f, -3);

    /// <summary>
    /// The eastern palms stop at y -0.9 and start again at -5.1, which leaves a gap 4.2 wide
    /// centred on the exit at -3. The lighthouse's point falls inside the cliff's outline, so those
    /// two have to move together.
    /// </summary>
    public static Landscape Landscape { get; } = new Landscape(nameof(SunriseBeach), Turf.Beach, heart: (1, -3))
        .Exit(Side.East, -3)
        .Rise(Turf.Downs, (22, -4.6f), (15, -4.6f), (11, -5.6f), (4, -7), (-6, -7.6f), (-15, -6.6f), (-22, -4),
            (-22, -14), (22, -14))
        .Deck((11, -4), (20, -1.8f))
        .Water(Water.Sea, (-24, -2), (-16, -0.6f), (-9, 0.4f), (-3, 1.6f), (3, 1.7f), (8, 3.4f), (14, 4.6f), (24, 5),
            (24, 17), (-24, 17))
        .Sky(Skies.Dawn, HORIZON)
        .Lay("cloud-bank", 0.9f, (-7.4f, 8.2f)).Lay("cloud-bank", 0.6f, (4, 9), (12.4f, 7.6f))
        .Awash("sea-arch", 0.8f, (6.4f, 5.4f))
        .Cliff(Rockface.Sandstone, Turf.Downs, 1.8f, (-23, 4), (-15, 4.2f), (-10.8f, 3.2f), (-11.4f, 1.4f), (-16, 0.4f),
            (-23, -0.6f))
        .Lighthouse((-13.8f, 2)).Backdrop("gorse", 0.9f, (-16.8f, 1.4f), (-18.6f, 2))
        .Border(Flora.Palms, 2.4f, Side.South)
        .Thicket(Flora.Palms, (21, 4), (17.4f, 3.4f), (16.6f, 0), (18, -0.9f), (21, -0.9f))
        .Thicket(Flora.Palms, (21, -5.1f), (17, -5.2f), (15, -9), (21, -10))
        .Thicket(Flora.Palms, (-21, -2), (-17, -2.6f), (-15.6f, -9), (-21, -10))
        .Stand(Props.GoldHut, (8.6f, 0.6f)).Stand(Props.RedHut, (11.9f, 1.1f)).Stand(Props.TealHut, (15.2f, 0.6f))
        .Lay("beach-towel", 1, (-6.8f, -2.6f)).Lay("pebbles", 1, (-9.6f, -0.4f), (6.4f, 1.4f), (-2, -6.4f))
        .Stand(Props.Buoy, (-7.6f, 3.4f)).Stand(Props.Parasol, (-6.4f, -2)).Stand(Props.Sandcastle, (3.8f, -0.4f))
        .Stand(Props.Marram, (10.4f, -5.6f), (11.6f, -5.2f), (3, -7), (-7, -7.4f), (-8.2f, -7.2f), (-14.6f, -6.2f))
        .Air(Wildlife.Gulls, 4, (2, 7), (24, 4))
        .Wild(Things.Shell, (-9.6f, -1.4f), (1, -5.4f)).Wild(Things.Starfish, (-4.4f, -4.8f))
        .Wild(Things.Driftwood, (-13.6f, -3)).Wild(Things.Bottle, (-7.8f, -5.6f)).Wild(Things.Palm, (10.8f, -7.2f))
        .Wild(Things.Campfire, (7.4f, -5.4f)).Wild(Things.Rock, (-1.6f, -3.8f)).Wild(Things.Bush, (0.4f, -7.4f))
        .Wild(Things.Daisy, (8.2f, -6.6f));
}
