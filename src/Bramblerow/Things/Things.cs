/*
 * Defines the things as public static fields, which Catalogue finds by reflection and sorts in the
 * order they are written here. A new field is therefore all it takes to add a sticker, and moving
 * one moves it in the album. Each name leads to a drawing and to the id used in saves, so it must
 * match the drawing and stay as it is once shipped, while the field itself may be renamed. The
 * stance settles how the thing stands, and Does adds whatever is peculiar to it.
 */
namespace Bramblerow;

/// <summary>Every thing that peels, in the album's order.</summary>
public static class Things
{
    // Growing wild
    public static readonly Thing Oak = new("oak", Stance.Tree);
    public static readonly Thing Maple = new("maple", Stance.Tree);
    public static readonly Thing Pine = new("pine", Stance.Tree);
    /// <summary>
    /// The name goes into several keys: the drawing is Things/snowy-pine, the id is made from
    /// sticker/snowy-pine, and the effects are snowy-pine-here and snowy-pine-gone. No two stickers
    /// may share one, the characters in Cast included.
    /// </summary>
    public static readonly Thing SnowyPine = new("snowy-pine", Stance.Tree);
    /// <summary>
    /// Does is only stored here. It runs anew for each copy that is built, after the wall, picture
    /// and shadow are in place, so the handler can add to them but must not keep one copy's state
    /// in a static field.
    /// </summary>
    public static readonly Thing AppleTree = new("apple-tree", Stance.Tree) { Does = OrchardStory.AppleTree };
    public static readonly Thing Palm = new("palm", Stance.Tree);
    /// <summary>
    /// Solid rather than Plant, so it blocks the way with a wall and does not sway.
    /// </summary>
    public static readonly Thing Bush = new("bush", Stance.Solid);
    public static readonly Thing Rosebush = new("rosebush", Stance.Solid);
    public static readonly Thing Fern = new("fern", Stance.Plant);
    public static readonly Thing Reeds = new("reeds", Stance.Plant);
    public static readonly Thing Cactus = new("cactus", Stance.Solid);
    public static readonly Thing Daisy = new("daisy", Stance.Plant);
    public static readonly Thing Tulip = new("tulip", Stance.Plant);
    public static readonly Thing Bluebell = new("bluebell", Stance.Plant);
    public static readonly Thing Sunflower = new("sunflower", Stance.Plant);
    /// <summary>
    /// With no stance given it is Loose: no wall, a shake force of 0.05 instead of 0.3, and a
    /// footprint no wider than 1.2.
    /// </summary>
    public static readonly Thing Mushroom = new("mushroom");

    // Lying about
    public static readonly Thing Rock = new("rock", Stance.Solid);
    public static readonly Thing Boulder = new("boulder", Stance.Solid) { Does = KiteStory.Boulder };
    public static readonly Thing Stump = new("stump", Stance.Solid);
    public static readonly Thing Log = new("log", Stance.Solid);
    public static readonly Thing Branch = new("branch");
    public static readonly Thing Driftwood = new("driftwood") { Does = RainbowStory.Driftwood };
    public static readonly Thing PineCone = new("pine-cone");
    public static readonly Thing Shell = new("shell");
    public static readonly Thing Starfish = new("starfish");
    public static readonly Thing Coal = new("coal");
    /// <summary>
    /// A lambda, because Glows needs a radius as well as the builder. The light hangs on the world
    /// face, so it is gone while the crystal lies flat.
    /// </summary>
    public static readonly Thing Crystal = new("crystal") { Does = it => it.Glows(2.5f) };
    public static readonly Thing Bottle = new("bottle");

    // Farm and larder
    public static readonly Thing Apple = new("apple");
    public static readonly Thing Carrot = new("carrot");
    public static readonly Thing Cabbage = new("cabbage");
    public static readonly Thing Pumpkin = new("pumpkin");
    public static readonly Thing HayBale = new("hay-bale", Stance.Solid);
    /// <summary>
    /// Tree for its behaviour, not its kind: it blocks the way only at its foot, by the fixed 1.3
    /// by 0.8, and sways with the material for trees.
    /// </summary>
    public static readonly Thing Scarecrow = new("scarecrow", Stance.Tree);
    public static readonly Thing Beehive = new("beehive", Stance.Solid);
    public static readonly Thing Wool = new("wool");
    public static readonly Thing Fish = new("fish");
    public static readonly Thing Doughnut = new("doughnut");
    public static readonly Thing Barrel = new("barrel", Stance.Solid);
    public static readonly Thing Crate = new("crate", Stance.Solid);

    // Tools
    public static readonly Thing Oar = new("oar") { Does = it => it.Glints() };
    /// <summary>
    /// Flat gives it a footprint of 0.8 of the picture both ways, centred on the picture, and draws
    /// it on the ground layer with no wall, so it can be walked over.
    /// </summary>
    public static readonly Thing Plank = new("plank", Stance.Flat) { Does = BridgeStory.Plank };
    public static readonly Thing FishingRod = new("fishing-rod") { Does = ConcertStory.Rod };
    public static readonly Thing Violin = new("violin");
    public static readonly Thing Bucket = new("bucket");
    /// <summary>
    /// A sticker of its own and not a state of Bucket, with its own drawing, effects, id and place
    /// in the album.
    /// </summary>
    public static readonly Thing FullBucket = new("full-bucket") { Does = FarmStory.FullBucket };
    public static readonly Thing Shovel = new("shovel") { Does = TreasureStory.Shovel };
    public static readonly Thing Pickaxe = new("pickaxe");
    public static readonly Thing Bomb = new("bomb") { Does = PowerStory.Bomb };
    public static readonly Thing Cog = new("cog");
    public static readonly Thing Arrow = new("arrow") { Does = ArcheryStory.Arrow };
    public static readonly Thing Racket = new("racket") { Does = TennisStory.Racket };

    // Home and camp
    public static readonly Thing Bed = new("bed", Stance.Solid);
    public static readonly Thing Armchair = new("armchair", Stance.Solid);
    public static readonly Thing Rug = new("rug", Stance.Flat);
    public static readonly Thing Lamp = new("lamp") { Does = SkyStickers.Lamp };
    public static readonly Thing Lantern = new("lantern") { Does = SkyStickers.Lantern };
    public static readonly Thing Campfire = new("campfire", Stance.Solid) { Does = SkyStickers.Campfire };
    public static readonly Thing Tent = new("tent", Stance.Solid) { Does = TentStory.Tent };
    public static readonly Thing BigTent = new("big-tent", Stance.Solid) { Does = TentStory.BigTent };
    public static readonly Thing Signpost = new("signpost");

    // Sky and weather
    public static readonly Thing Sun = new("sun", Stance.Floating) { Does = SkyStickers.Sun };
    /// <summary>
    /// Floating lets it be placed anywhere, makes it hover and draws it on the glow layer. Its
    /// shadow is 0.65 of its width instead of 0.95.
    /// </summary>
    public static readonly Thing Moon = new("moon", Stance.Floating) { Does = SkyStickers.Moon };
    public static readonly Thing RainCloud = new("rain-cloud", Stance.Floating) { Does = SkyStickers.RainCloud };
    /// <summary>
    /// Loose, not Floating, so it does not hover and is not marked as placeable anywhere.
    /// </summary>
    public static readonly Thing Kite = new("kite");
    public static readonly Thing Pinwheel = new("pinwheel") { Does = SkyStickers.Pinwheel };
    public static readonly Thing SnowGlobe = new("snow-globe") { Does = SkyStickers.SnowGlobe };
    public static readonly Thing FestiveTree = new("festive-tree", Stance.Tree) { Does = SkyStickers.FestiveTree };
    /// <summary>
    /// Separate from Pumpkin in the same way as the two buckets, so a save tells them apart.
    /// </summary>
    public static readonly Thing PumpkinLantern = new("pumpkin-lantern") { Does = SkyStickers.PumpkinLantern };

    // Curiosities
    public static readonly Thing Feather = new("feather");
    public static readonly Thing Doll = new("doll") { Does = GiantStory.Doll };
    public static readonly Thing Ring = new("ring");
    public static readonly Thing Tooth = new("tooth");
    public static readonly Thing StoneFeet = new("stone-feet", Stance.Solid);
    public static readonly Thing Egg = new("egg");
    public static readonly Thing Snowman = new("snowman", Stance.Solid) { Does = SistersStory.Snowman };
    public static readonly Thing Statue = new("statue", Stance.Solid) { Does = BrotherhoodShrine.Statue };

    // The beacon
    public static readonly Thing MedalOfJoy = new("medal-of-joy");
    /// <summary>
    /// Like the other medals it has no Does, so all it does in the world is send its presence
    /// effect while it stands and its absence effect when peeled.
    /// </summary>
    public static readonly Thing MedalOfPerseverance = new("medal-of-perseverance");
    public static readonly Thing MedalOfSafety = new("medal-of-safety");
    public static readonly Thing MedalOfLove = new("medal-of-love");
    public static readonly Thing MedalOfSelfConfidence = new("medal-of-self-confidence");
    public static readonly Thing Flame = new("flame") { Does = SkyStickers.Flame };

    // To wear and to fly
    public static readonly Thing StrawHat = new("straw-hat") { Does = Wardrobe.Hat };
    /// <summary>
    /// The hats share one handler, which is given only the builder. Whatever differs from hat to
    /// hat has to be reached through that, or be passed in by a lambda as the crystal's radius is.
    /// </summary>
    public static readonly Thing PartyHat = new("party-hat") { Does = Wardrobe.Hat };
    public static readonly Thing WitchHat = new("witch-hat") { Does = Wardrobe.Hat };
    public static readonly Thing Raincoat = new("raincoat") { Does = Wardrobe.Outfit };
    public static readonly Thing BrambleFlag = new("bramble-flag") { Does = Flagpole.Flag };
    public static readonly Thing SunFlag = new("sun-flag") { Does = Flagpole.Flag };

    // Archery prizes
    public static readonly Thing ArcherCap = new("archer-cap") { Does = Wardrobe.Hat };
    public static readonly Thing TargetFlag = new("target-flag") { Does = Flagpole.Flag };
    public static readonly Thing ArcheryTrophy = new("archery-trophy");

    // Tennis prizes
    public static readonly Thing TennisVisor = new("tennis-visor") { Does = Wardrobe.Hat };
    public static readonly Thing TennisJumper = new("tennis-jumper") { Does = Wardrobe.Outfit };
    public static readonly Thing TennisTrophy = new("tennis-trophy");

    // The treasure
    public static readonly Thing Crown = new("crown") { Does = Wardrobe.Hat };
    public static readonly Thing PirateFlag = new("pirate-flag") { Does = Flagpole.Flag };
    /// <summary>
    /// Last in the whole album, since Catalogue puts the characters before these things. A field
    /// added below it would take that place, without changing any id.
    /// </summary>
    public static readonly Thing GoldCoins = new("gold-coins");
}
