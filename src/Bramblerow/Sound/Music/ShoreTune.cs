/*
 * Turns three eight-bar sections into a swinging song and a slower variant of it, then arranges
 * these as three looping clips. Day and Noon share tempo and form, which keeps them in step when
 * layered; Night follows the variant. Each field uses those above it while the class initializes,
 * so the order of declaration matters.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>A lazy, swinging stroll along the water.</summary>
internal static class ShoreTune
{
    /// <summary>
    /// The last D5 is held across the change from Dm to G, and belongs to both chords.
    /// </summary>
    private static readonly Section Verse = new(
        "C | Em | F | C | Dm | G | C Am | Dm G",
        """
        E5 - G5 - A5 G5 - E5 | G5 - - - . . E5 D5  | C5 - F5 - A5 G5 - F5  | E5 - - - . . C5 D5
        F5 - E5 D5 - - A4 C5 | B4 - D5 - G5 - - F5 | E5 - G5 E5 C5 - A4 C5 | D5 - - .
        """);

    private static readonly Section Answer = new(
        "C | Em | F | C | Dm | G7 | C F | C",
        """
        E5 - G5 - A5 G5 - E5 | G5 - - - . . E5 D5 | C5 - F5 - A5 G5 - F5  | E5 - - - . . E5 G5
        A5 - G5 F5 - - D5 E5 | F5 D5 B4 D5        | C5 - E5 G5 A5 - F5 D5 | C5 - - .
        """);

    private static readonly Section Bridge = new(
        "F | G | Em | Am | F | C | D7 | G7",
        """
        A5 - - C6 - - A5 -  | B5 - - G5 - - D5 - | G5 - - B5 - - G5 -    | A5 - - E5 - - C5 -
        F5 - G5 A5 - - C6 - | G5 - - E5 - - C5 - | D5 - F#5 A5 - - F#5 - | G5 - F5 D5
        """);

    private static readonly Song Stroll = new(Tempo: 116, BeatsInBar: 4, [Verse, Answer, Bridge]) { Swing = 0.6f };
    /// <summary>
    /// Keeps Stroll's swing and its four beats in a bar, so Stroll must already be initialized. Its
    /// 16 bars are 64 beats, or about 43.6 s.
    /// </summary>
    private static readonly Song Lullaby = Stroll with { Tempo = 88, Form = [Answer, Bridge], Echo = 0.32f };

    /// <summary>
    /// In the guitar's "3+2" the higher note is named first; Song lays the notes 0.012 s apart in
    /// written order, so these strums run down in pitch.
    /// </summary>
    public static SoundClip Noon { get; } = Stroll.Arranged("Shore at noon", Tunes.NoonLayer,
    [
        new Lead(Marimba, 1) { Pan = 0.2f },
        new SecondVoice(Marimba, 0.45f) { In = [3], Pan = 0.4f },
        new Backing(Guitar, 0.5f, "1+2+3 - 1+2+3 3+2 - 3+2 1+2+3 3+2", "G3") { Pan = -0.35f },
        new Backing(Bass, 0.7f, "R - - . F - - . | R - - . R - F -", "F2"),
    ]);

    /// <summary>
    /// The flute waits for the second section. Until then the music box fills every other bar, over
    /// Em with E6 B5 G5.
    /// </summary>
    public static SoundClip Day { get; } = Stroll.Arranged("Shore by day", Tunes.DayLayer,
    [
        new Backing(MusicBox, 0.7f, ". | . 3 2 1", "G5") { In = [1], Pan = -0.3f },
        new Backing(Clarinet, 0.55f, "2 2", "C4") { In = [1], Pan = 0.1f },
        new Lead(Flute, 1) { In = [2, 3], Pan = -0.1f },
        new Backing(Brush, 0.17f, "x - x x x - x x") { Pan = 0.3f },
    ]);

    public static SoundClip Night { get; } = Lullaby.Arranged("Shore at night", Tunes.Hushed,
    [
        new Lead(MusicBox, 1) { In = [1], Pan = 0.15f },
        new Lead(Harp, 1.1f) { In = [2], Pan = 0.15f },
        new Backing(Guitar, 0.4f, "1 2 3 2", "G3") { Pan = -0.35f },
        new Backing(Strings, 0.2f, "1+3 1+3", "E3") { Pan = 0.3f },
        new Backing(Bass, 0.55f, "R R", "F2"),
    ]);
}
