/*
 * Declares the characters, each as a name, a set of moves and a script from the story it belongs
 * to. The constructor only stores the moves and the script; the script runs later, when the
 * character's world face is built. A script may therefore mention a character declared further
 * down without finding it null.
 */
namespace Bramblerow;

/// <summary>Everyone who can be peeled, in the album's order.</summary>
public static class Cast
{
    // The shore
    public static readonly Character Pim = new("pim", Moves.Pim, FerryStory.Pim);
    /// <summary>
    /// The name does two jobs: it picks the drawing, here Cast/bevis, and becomes the key of the
    /// name shown for the character. Renaming one means changing both.
    /// </summary>
    public static readonly Character Bevis = new("bevis", Moves.Bevis, SawmillStory.Bevis);

    // The village
    public static readonly Character Gudrun = new("gudrun", Moves.Gudrun, MayorStory.Gudrun);
    public static readonly Character Fen = new("fen", Moves.Fen, ConcertStory.Fen);
    /// <summary>
    /// A character in its own right, not a state of Fen: it has its own drawing, moves and script,
    /// and only the story is shared.
    /// </summary>
    public static readonly Character FenWithViolin = new("fen-with-violin", Moves.FenWithViolin, ConcertStory.FenWithViolin);
    public static readonly Character Hob = new("hob", Moves.Hob, FarmStory.Hob);
    public static readonly Character Quill = new("quill", Moves.Quill, OrchardStory.Quill);
    public static readonly Character Humbert = new("humbert", Moves.Humbert, FordStory.Humbert);

    // The downs and the mountain
    public static readonly Character Osk = new("osk", Moves.Osk, SunriseStory.Osk);
    /// <summary>
    /// Shares a story with Osk but has a script of its own within it.
    /// </summary>
    public static readonly Character Marigold = new("marigold", Moves.Marigold, SunriseStory.Marigold);
    public static readonly Character Moss = new("moss", Moves.Moss, KiteStory.Moss);
    public static readonly Character Saffron = new("saffron", Moves.Saffron, MarketStory.Saffron);
    public static readonly Character Brock = new("brock", Moves.Brock, PassStory.Brock);
    public static readonly Character Skye = new("skye", Moves.Skye, EagleStory.Skye);

    // The den and the beacon
    public static readonly Character Rusk = new("rusk", Moves.Rusk, DenStory.Rusk);

    // Under the mountain, and the fairies
    public static readonly Character Wick = new("mole-1", Moves.Mole, BrotherhoodStory.Wick);
    /// <summary>
    /// The moles are known by number, so this one is drawn from Cast/mole-2. All five share
    /// Moves.Mole, and a change to those moves shows in each of them.
    /// </summary>
    public static readonly Character Footnote = new("mole-2", Moves.Mole, BrotherhoodStory.Footnote);
    public static readonly Character Ladle = new("mole-3", Moves.Mole, BrotherhoodStory.Ladle);
    public static readonly Character Yore = new("mole-4", Moves.Mole, BrotherhoodStory.Yore);
    public static readonly Character Titch = new("mole-5", Moves.Mole, BrotherhoodStory.Titch);
    public static readonly Character FairyDew = new("fairy-dew", Moves.Fairy, SistersStory.Dew);
    /// <summary>
    /// The three fairies share their moves too, and differ in drawing and script.
    /// </summary>
    public static readonly Character FairyGlow = new("fairy-glow", Moves.Fairy, SistersStory.Glow);
    public static readonly Character FairyFrost = new("fairy-frost", Moves.Fairy, SistersStory.Frost);

    // The wood, the lake and the snow
    public static readonly Character Cat = new("cat", Moves.Cat, RitualStory.Cat);
    public static readonly Character Ghost = new("ghost", Moves.Ghost, RitualStory.Ghost);
    public static readonly Character Hazel = new("hazel", Moves.Hazel, RitualStory.Hazel);
    /// <summary>
    /// Drawn and moved apart from Hazel, as the violin is from Fen. The ritual story scripts both,
    /// along with the cat and the ghost.
    /// </summary>
    public static readonly Character HazelMoonlit = new("hazel-moonlit", Moves.HazelMoonlit, RitualStory.HazelMoonlit);
    public static readonly Character Penguin = new("penguin", Moves.Penguin, PenguinStory.Penguin);

    // Games, and life about the valley
    public static readonly Character Dog = new("dog", Moves.Dog, DogStory.Dog);
    public static readonly Character Tansy = new("tansy", Moves.Tansy, ArcheryStory.Tansy);
}
