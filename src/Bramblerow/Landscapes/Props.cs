/*
 * Holds the shared catalogue of scenery that rooms place by position. Each entry is a Prop whose
 * measurements and spots are relative to its foot, and Prop turns them into a picture, a shadow, a
 * wall, lights and smoke for a given place. Variants are copied from a base entry using "with", so
 * they keep whatever they do not override. Static fields are initialised from top to bottom, so a
 * base entry, or the shared Afloat motion, must stay above whatever uses it.
 */
namespace Bramblerow;

/// <summary>The scenery that stands inside rooms.</summary>
public static class Props
{
    /// <summary>
    /// One graph serves all that floats. Prop.Build gives each animator a head start equal to the
    /// distance of the prop from x = 0, so boats at different distances do not bob in step.
    /// </summary>
    private static readonly AnimationGraph Afloat =
        AnimationGraph.Resting(Clip.Loop(4.2f).Bob("", 0.12f).Sway("", 1.2f, phase: 0.25f));

    // Buildings
    public static readonly Prop Cottage = new("cottage", 6, 2.6f) { Lights = [(1.75f, 1.45f)], Chimney = (1.95f, 7.3f) };
    /// <summary>
    /// Keeps the cottage's ground, window and chimney spots, so the drawing must have its window
    /// and chimney in the same places.
    /// </summary>
    public static readonly Prop BlueCottage = Cottage with { Drawing = "cottage-blue" };
    public static readonly Prop ThatchedCottage = Cottage with { Drawing = "cottage-thatched" };
    public static readonly Prop FerryHouse = new("ferry-house", 5.4f, 2.4f) { Lights = [(1.2f, 1.6f)], Chimney = (-1.4f, 6.2f) };
    /// <summary>
    /// Stood at (3.6, 3.8), its light falls at (1.1, 5.4) and its smoke rises from (1.4, 10.8). Its
    /// wall is 8.4 wide and runs from y = 3.6 to 6.2, because Prop sets walls 0.2 below the foot.
    /// </summary>
    public static readonly Prop Sawmill = new("sawmill", 8.4f, 2.6f) { Lights = [(-2.5f, 1.6f)], Chimney = (-2.2f, 7) };
    /// <summary>
    /// The windows match on either side, so mirroring the hall moves only its chimney among these
    /// spots, from x = -2.8 to 2.8.
    /// </summary>
    public static readonly Prop VillageHall = new("village-hall", 8.8f, 2.6f)
    {
        Lights = [(-2.6f, 1.6f), (2.6f, 1.6f)],
        Chimney = (-2.8f, 6.5f),
    };

    public static readonly Prop CreamShop = new("shop-cream", 5.2f, 2.6f) { Lights = [(1, 1.3f)] };
    public static readonly Prop MintShop = CreamShop with { Drawing = "shop-mint" };
    /// <summary>
    /// Adds a chimney, which the shop it copies lacks, so of the three only this one smokes.
    /// </summary>
    public static readonly Prop RoseShop = CreamShop with { Drawing = "shop-rose", Chimney = (1.3f, 8) };
    /// <summary>
    /// The smoke rises well outside the walls: 4.1 to the left, where the ground it takes up
    /// reaches only 2.8.
    /// </summary>
    public static readonly Prop TeapotHouse = new("teapot-house", 5.6f, 2.4f) { Lights = [(1.7f, 2)], Chimney = (-4.1f, 4.2f) };
    public static readonly Prop Clubhouse = new("clubhouse", 8, 2.4f) { Lights = [(-2.3f, 1.5f), (2.3f, 1.5f)] };
    public static readonly Prop Barn = new("barn", 8.6f, 2.8f) { Lights = [(0, 4.4f)] };
    public static readonly Prop Windmill = new("windmill", 4.4f, 2) { Lights = [(0, 3.6f)] };
    public static readonly Prop GateTower = new("gate-tower", 2.6f, 1.6f) { Lights = [(0, 2)] };
    /// <summary>
    /// Lengths set closer than 4.5 apart overlap. Drawbridge spaces them 4.3 apart, which leaves no
    /// gap between neighbours.
    /// </summary>
    public static readonly Prop TownWall = new("town-wall", 4.5f, 1);
    public static readonly Prop Pavilion = new("pavilion", 5.4f, 2.2f);
    public static readonly Prop Crypt = new("crypt", 5.6f, 2.4f) { Lights = [(0, 4)] };
    public static readonly Prop WitchsHut = new("witchs-hut", 5.4f, 2.4f) { Lights = [(1.5f, 2)], Chimney = (2.6f, 6) };
    public static readonly Prop Cabin = new("cabin", 5.8f, 2.2f) { Lights = [(1.3f, 1.5f)], Chimney = (1.8f, 5.4f) };
    public static readonly Prop Igloo = new("igloo", 5.8f, 2.2f) { Lights = [(-0.8f, 0.8f)], Chimney = (0.5f, 4) };
    public static readonly Prop GoldHut = new("beach-hut-gold", 2.8f, 1.5f) { Lights = [(0, 2.7f)] };
    public static readonly Prop RedHut = GoldHut with { Drawing = "beach-hut-red" };
    public static readonly Prop TealHut = GoldHut with { Drawing = "beach-hut-teal" };
    public static readonly Prop RedStall = new("stall-red", 4.8f, 1.4f);
    public static readonly Prop TealStall = RedStall with { Drawing = "stall-teal" };
    public static readonly Prop LilacStall = RedStall with { Drawing = "stall-lilac" };

    // Boats
    public static readonly Prop Ferry = new("ferry") { Motion = Afloat, Lights = [(-4.36f, 3.48f)] };
    /// <summary>
    /// With no width given, it has no wall and casts no shadow, so any barrier round it has to come
    /// from the room.
    /// </summary>
    public static readonly Prop RowingBoat = new("rowing-boat") { Motion = Afloat };
    public static readonly Prop Buoy = new("buoy") { Motion = Afloat };
    /// <summary>
    /// Unlike the boats afloat, it has a width and no motion, so it stays still and blocks the way.
    /// </summary>
    public static readonly Prop StrandedBoat = new("stranded-boat", 5, 1.3f);
    public static readonly Prop Shipwreck = new("shipwreck", 8.6f, 2);

    // Yard and street
    public static readonly Prop LampPost = new("lamp-post", 0.6f, 0.5f) { Lights = [(-0.96f, 2.4f)] };
    public static readonly Prop Well = new("well", 2.4f, 1.3f);
    public static readonly Prop Cargo = new("cargo", 2.5f, 1);
    public static readonly Prop LogPile = new("log-pile", 3.8f, 1.2f);
    public static readonly Prop PlankStack = new("plank-stack", 3.5f, 1);
    public static readonly Prop AppleCrates = new("apple-crates", 2.5f, 0.8f);
    public static readonly Prop HandCart = new("hand-cart", 2.8f, 0.9f);
    public static readonly Prop Haystack = new("haystack", 3.3f, 1.4f);
    public static readonly Prop PicketFence = new("picket-fence", 6, 0.45f);
    public static readonly Prop RailFence = new("rail-fence", 3.2f, 0.45f);
    public static readonly Prop StoneWall = new("stone-wall", 3.6f, 0.8f);
    public static readonly Prop MooringPost = new("mooring-post");
    public static readonly Prop Topiary = new("topiary", 1, 0.6f);
    public static readonly Prop BowRack = new("bow-rack", 2.6f, 0.5f);
    public static readonly Prop UmpireChair = new("umpire-chair", 1.6f);
    /// <summary>
    /// Only the narrow foot blocks walkers. The shadow can still be broad, as PaintShadow takes
    /// 0.65 of the drawing's width when that is the larger.
    /// </summary>
    public static readonly Prop Parasol = new("parasol", 0.4f, 0.4f) { Stirring = Sway.OfTrees };
    public static readonly Prop Sandcastle = new("sandcastle", 2, 0.8f);
    public static readonly Prop Bunting = new("bunting") { Stirring = Sway.OfTrees };
    /// <summary>
    /// Moves in two ways at once: the material stirs the picture, while Ripples squeezes its width
    /// to 0.9 after a random wait.
    /// </summary>
    public static readonly Prop RedBanner = new("banner-red", 0.5f, 0.4f) { Stirring = Sway.OfTrees, Ripples = true };
    public static readonly Prop BlueBanner = RedBanner with { Drawing = "banner-blue" };

    public static readonly Prop StrawButt = new("straw-butt", 2.8f, 0.8f);
    public static readonly Prop Railings = new("railings", 4.4f, 0.45f);
    public static readonly Prop Gravestone = new("gravestone", 1.2f, 0.5f);

    // Hill and cave
    public static readonly Prop StandingStone = new("standing-stone", 1.8f, 0.9f);
    public static readonly Prop Pillar = new("pillar", 1.7f, 0.9f);
    public static readonly Prop BrokenPillar = Pillar with { Drawing = "broken-pillar" };
    public static readonly Prop Cairn = new("cairn", 1.6f, 0.8f);
    /// <summary>
    /// Has no width, since a wall here would stop anybody from crossing it.
    /// </summary>
    public static readonly Prop RopeBridge = new("rope-bridge");
    public static readonly Prop PitProps = new("pit-props") { Lights = [(0, 2.7f)] };
    public static readonly Prop MineCart = new("mine-cart", 2.8f, 1);
    /// <summary>
    /// Lights are only reported, through LightsAt. For a lamp that Build itself hangs in the room,
    /// use Glows.
    /// </summary>
    public static readonly Prop Candles = new("candles") { Lights = [(0, 0.9f)] };
    public static readonly Prop Cauldron = new("cauldron", 2.2f, 1) { Lights = [(0, 0.4f)], Chimney = (0, 2) };

    // Indoors
    public static readonly Prop HangingSun = new("sun-hanging") { Swing = 2.5f };
    /// <summary>
    /// The opposite sign makes it lean the other way first, so a sun and a moon hung together swing
    /// against each other.
    /// </summary>
    public static readonly Prop HangingMoon = HangingSun with { Drawing = "moon-hanging", Swing = -2.5f };
    public static readonly Prop Trunk = new("trunk", 2.6f, 1);
    public static readonly Prop Cushions = new("cushions", 2.6f, 0.9f);
    public static readonly Prop Stove = new("stove", 2, 1) { Lights = [(0, 1)] };

    // Growing
    public static readonly Prop Willow = Tree("willow");
    public static readonly Prop Birch = Tree("birch");
    public static readonly Prop BlossomTree = Tree("blossom-tree");
    public static readonly Prop DeadTree = Tree("dead-tree");
    public static readonly Prop BleachedTree = Tree("bleached-tree");
    public static readonly Prop PinkToadstool = Tree("toadstool-pink");
    public static readonly Prop RedToadstool = Tree("toadstool-red");
    /// <summary>
    /// Glowcap is made from this one, so it must come first. At 0.45 of the size, the glow set at
    /// 3.4 ends up 1.53 above the foot.
    /// </summary>
    public static readonly Prop TealToadstool = Tree("toadstool-teal");

    /// <summary>A small teal toadstool whose cap glows in the dark.</summary>
    public static readonly Prop Glowcap = TealToadstool.Sized(0.45f) with { Glows = [(0, 3.4f)] };
    public static readonly Prop LongGrass = Plant("long-grass");
    public static readonly Prop Marram = Plant("marram");
    public static readonly Prop Rushes = Plant("reeds");
    public static readonly Prop Wheat = Plant("wheat");
    public static readonly Prop Foxgloves = Plant("foxgloves");
    /// <summary>
    /// Made as a plant, so it has no wall and walkers pass through it.
    /// </summary>
    public static readonly Prop Hedge = Plant("hedge");
    public static readonly Prop Sunflowers = Plant("sunflowers");

    /// <summary>
    /// The ground is that of the trunk alone, so walkers can pass behind the crown. Toadstools
    /// share it.
    /// </summary>
    private static Prop Tree(string drawing) => new(drawing, 1.3f, 0.8f) { Stirring = Sway.OfTrees };

    /// <summary>
    /// Leaves the width at none, so plants are walked through and cast no shadow.
    /// </summary>
    private static Prop Plant(string drawing) => new(drawing) { Stirring = Sway.OfPlants };
}
