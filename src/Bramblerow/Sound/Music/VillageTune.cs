/*
 * Sets three sections in two-beat bars and arranges them as a quick song for Day and Noon and a
 * slow one for Night. Day and Noon must go on sharing one song, or the layers would drift apart.
 * The sections are initialized first, then the songs that hold them, then the clips.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>A jig for market day.</summary>
internal static class VillageTune
{
    /// <summary>
    /// Six signs fill a bar of two beats, so each beat falls into three, and in a bar such as "C G"
    /// each chord takes three signs.
    /// </summary>
    private static readonly Section Verse = new(
        "G | C G | Em | Am D | G | C G | Am | D",
        """
        D5 - G5 G5 A5 B5 | C6 - A5 B5 - G5 | E5 - G5 B5 A5 G5  | A5 - E5 F#5 E5 D5
        D5 - G5 G5 A5 B5 | C6 - A5 B5 - G5 | E5 A5 B5 C6 B5 A5 | A5 - - - - .
        """);

    private static readonly Section Answer = new(
        "G | C G | Em | Am D | G | C G | Am D | G",
        """
        D5 - G5 G5 A5 B5 | C6 - A5 B5 - G5  | E5 - G5 B5 A5 G5    | A5 - E5 F#5 E5 D5
        B4 D5 G5 B5 - G5 | E5 G5 C6 B5 - G5 | E5 A5 G5 F#5 E5 F#5 | G5 - - - - .
        """);

    private static readonly Section Bridge = new(
        "Em | Bm | C | G | Am | Em | A7 | D7",
        """
        B5 - - G5 - E5 | F#5 - - D5 - B4  | C5 E5 G5 C6 - A5 | B5 - - G5 - .
        A5 - - E5 - C5 | B4 E5 G5 B5 - G5 | A5 - G5 E5 - C#5 | D5 - - F#5 - A5
        """);

    /// <summary>
    /// Answer stands at places 2 and 4, and a player's In can treat the two differently. The
    /// default swing of 0.5 leaves thirds of a beat even.
    /// </summary>
    private static readonly Song Jig = new(Tempo: 80, BeatsInBar: 2, [Verse, Answer, Bridge, Answer]);
    private static readonly Song Lullaby = new(Tempo: 50, BeatsInBar: 2, [Answer, Bridge]) { Echo = 0.32f };

    /// <summary>
    /// The bass figure has two roots in its second bar, so that a bar of "C G" gets the root of
    /// each chord, C3 and then G2.
    /// </summary>
    public static SoundClip Noon { get; } = Jig.Arranged("Village at noon", Tunes.NoonLayer,
    [
        new Lead(Guitar, 1, Octave: -1) { In = [1, 2], Pan = 0.2f },
        new Lead(Marimba, 0.9f) { In = [3, 4], Pan = 0.2f },
        new Backing(Pizzicato, 0.5f, ". 1+2 2+3 . 1+2 2+3", "G3") { In = [1, 2, 4], Pan = -0.35f },
        new Backing(Harp, 0.45f, "1 2 3 4 3 2", "G3") { In = [3], Pan = -0.35f },
        new Backing(Bass, 0.7f, "R - . F - . | R - . R - .", "E2"),
    ]);

    /// <summary>
    /// A figure's bars may be divided differently: the wood block's first has two signs and its
    /// second six, so its first "x" falls on the second beat.
    /// </summary>
    public static SoundClip Day { get; } = Jig.Arranged("Village by day", Tunes.DayLayer,
    [
        new Lead(Flute, 1) { In = [1, 2, 4], Pan = -0.1f },
        new SecondVoice(Clarinet, 0.55f) { In = [2, 4], Pan = 0.35f },
        new Lead(Clarinet, 0.9f, Octave: -1) { In = [3], Pan = -0.1f },
        new Backing(Brush, 0.17f, "x - x x x x") { Pan = 0.3f },
        new Backing(WoodBlock, 0.25f, ". x | . . . x . x", "D5") { In = [2, 4], Pan = -0.45f },
    ]);

    public static SoundClip Night { get; } = Lullaby.Arranged("Village at night", Tunes.Hushed,
    [
        new Lead(MusicBox, 1) { Pan = 0.15f },
        new SecondVoice(MusicBox, 0.4f) { In = [2], Pan = 0.4f },
        new Backing(Harp, 0.45f, "1 2 3 1 3 2", "G3") { Pan = -0.35f },
        new Backing(Bass, 0.55f, "R R", "E2"),
    ]);
}
