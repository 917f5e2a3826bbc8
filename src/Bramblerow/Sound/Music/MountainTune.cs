/*
 * Writes three eight-bar sections as text, joins them into two songs and has a band arrange each
 * song as looping clips. Noon and Day come from the same song, so they last equally long and can
 * sound together. Initializers run from top to bottom, so sections must stay above songs, and
 * songs above clips.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>A herder's call, in wide steps and open air.</summary>
internal static class MountainTune
{
    private static readonly Section Verse = new(
        "G | F | C | G | Em | F | C | Dsus D",
        """
        G4 D5 - G5 | A5 - - G5 F5 - C5 - | E5 - - - G5 - E5 C5 | D5 - - .
        B4 E5 - G5 | A5 - - G5 F5 - A5 - | G5 - - E5 C5 - E5 - | D5 - - .
        """);

    /// <summary>
    /// Opens like Verse, but puts C and D into one bar, with G5 E5 over the first and D5 F#5 over
    /// the second, so that it can close on G.
    /// </summary>
    private static readonly Section Answer = new(
        "G | F | C | G | Em | F | C D | G",
        """
        G4 D5 - G5 | A5 - - G5 F5 - C5 - | E5 - - - G5 - E5 C5 | D5 - - .
        B4 E5 - B5 | C6 - - A5 F5 - A5 - | G5 E5 D5 F#5        | G5 - - .
        """);

    /// <summary>
    /// The last bar's G5 is the fourth of Dsus, and falls to F#5, the third of D, just as the chord
    /// changes.
    /// </summary>
    private static readonly Section Bridge = new(
        "Am | Em | F | C | Am | Em | F | Dsus D",
        """
        C6 - B5 A5 E5 - - -  | B5 - A5 G5 E5 - - - | A5 - G5 F5 C5 - F5 - | G5 - - .
        C6 - B5 A5 E5 - A5 - | B5 - G5 E5          | F5 A5 C6 A5          | G5 - F#5 .
        """);

    private static readonly Song Climb = new(Tempo: 112, BeatsInBar: 4, [Verse, Answer, Bridge]) { Echo = 0.28f };
    private static readonly Song Lullaby = new(Tempo: 90, BeatsInBar: 4, [Answer, Bridge]) { Echo = 0.4f };

    public static SoundClip Noon { get; } = Climb.Arranged("Mountain at noon", Tunes.NoonLayer,
    [
        new Lead(Harp, 1.1f) { Pan = 0.2f },
        new Lead(Marimba, 0.45f, Octave: -1) { In = [2, 3], Pan = 0.35f },
        new Backing(Guitar, 0.45f, "1 3 2 4 1 3 4 3", "E3") { Pan = -0.35f },
        new Backing(Strings, 0.2f, "1+3 1+3", "G3") { Pan = 0.2f },
        new Backing(Bass, 0.7f, "R - - R R - - -", "E2"),
    ]);

    /// <summary>
    /// The bell's figure is four bars long, so it rings only late in bars 4 and 8; over G, its F is
    /// D6 and its R is G5.
    /// </summary>
    public static SoundClip Day { get; } = Climb.Arranged("Mountain by day", Tunes.DayLayer,
    [
        new Lead(Flute, 1) { In = [1, 2], Pan = -0.1f },
        new SecondVoice(Flute, 0.5f) { In = [2, 3], Pan = 0.35f },
        new Lead(Violin, 0.85f) { In = [3], Pan = -0.15f },
        new Backing(Bell, 0.4f, ". | . | . | . . F R", "G5") { Pan = 0.5f },
        new Backing(Brush, 0.15f, "x - - x x - x -") { Pan = -0.3f },
    ]);

    /// <summary>
    /// Places are counted in Lullaby's own form, so 1 is Answer here, not Verse.
    /// </summary>
    public static SoundClip Night { get; } = Lullaby.Arranged("Mountain at night", Tunes.Hushed,
    [
        new Lead(Bell, 0.9f) { In = [1], Pan = 0.15f },
        new Lead(MusicBox, 0.9f) { In = [2], Pan = 0.15f },
        new Backing(Harp, 0.45f, "1 3 4 2", "E3") { Pan = -0.35f },
        new Backing(Strings, 0.28f, "1+2+3 1+2+3", "G3") { Pan = 0.25f },
        new Backing(Bass, 0.5f, "R R", "E2"),
    ]);
}
