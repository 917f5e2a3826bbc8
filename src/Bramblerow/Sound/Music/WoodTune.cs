/*
 * Sets three sections in three-beat bars and makes three looping clips of them. Day and Noon are
 * two bands playing the whole form at one tempo, so that they fit together; Night leaves out Verse
 * and goes slower. Sections, songs and clips must be declared in that order, since each is built
 * from the ones before.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>A slow dance in the minor, more enchanted than sad.</summary>
internal static class WoodTune
{
    private static readonly Section Verse = new(
        "Dm | G | Dm | Am | F | C | G | Am",
        """
        D5 - - E5 F5 A5 | B5 - G5 | A5 - - G5 F5 D5 | E5 - .
        F5 - - G5 A5 C6 | G5 - E5 | D5 - - B4 D5 G5 | E5 - .
        """);

    /// <summary>
    /// The "-" that opens the last bar holds the D5 over the bar line, so that it lasts four beats.
    /// </summary>
    private static readonly Section Answer = new(
        "Dm | G | Dm | Am | Bb | C | Dm | Dm",
        """
        D5 - - E5 F5 A5 | B5 - G5  | A5 - - G5 F5 D5 | E5 - .
        F5 - - G5 F5 D5 | E5 G5 E5 | D5 - -          | - . .
        """);

    /// <summary>
    /// The closing C#5, the third of A7, pulls towards the D5 that opens whichever section follows
    /// when the song goes round.
    /// </summary>
    private static readonly Section Bridge = new(
        "F | C | Gm | Dm | Bb | F | Gm | A7",
        """
        A5 C6 A5  | G5 - - E5 C5 - | G5 Bb5 G5       | F5 - - D5 A4 -
        D5 F5 Bb5 | A5 - - G5 F5 - | G5 - - F5 E5 D5 | C#5 - E5
        """);

    private static readonly Song Dance = new(Tempo: 100, BeatsInBar: 3, [Verse, Answer, Bridge]) { Echo = 0.3f };
    private static readonly Song Lullaby = new(Tempo: 74, BeatsInBar: 3, [Answer, Bridge]) { Echo = 0.4f };

    public static SoundClip Noon { get; } = Dance.Arranged("Wood at noon", Tunes.NoonLayer,
    [
        new Lead(MusicBox, 1) { Pan = 0.2f },
        new SecondVoice(Marimba, 0.45f) { In = [2, 3], Pan = 0.4f },
        new Backing(Harp, 0.5f, "1 3 4 2 4 3", "F3") { Pan = -0.35f },
        new Backing(Strings, 0.22f, "1+2+3", "A3") { In = [3], Pan = 0.1f },
        new Backing(Bass, 0.7f, "R - -", "F2"),
    ]);

    /// <summary>
    /// The brush's held "x" in the first bar lasts two beats, 1.2 s, and becomes a sweep of 0.78 s;
    /// an unheld one in the second bar takes 0.24 s.
    /// </summary>
    public static SoundClip Day { get; } = Dance.Arranged("Wood by day", Tunes.DayLayer,
    [
        new Lead(Clarinet, 0.9f, Octave: -1) { In = [1], Pan = -0.1f },
        new Lead(Flute, 0.9f) { In = [2, 3], Pan = -0.1f },
        new Backing(Pizzicato, 0.5f, ". 1+2 2+3", "D4") { Pan = 0.4f },
        new Backing(Brush, 0.12f, ". x - | . . x x x -") { Pan = -0.3f },
    ]);

    /// <summary>
    /// The harp's numbers count from D3, not from the root: "R 2 3" is D3 F3 A3 over Dm, but G3 G3
    /// B3 over G.
    /// </summary>
    public static SoundClip Night { get; } = Lullaby.Arranged("Wood at night", Tunes.Hushed,
    [
        new Lead(Flute, 0.55f, Octave: -1) { In = [1], Pan = 0.1f },
        new Lead(Bell, 0.8f) { In = [2], Pan = 0.1f },
        new Backing(MusicBox, 0.3f, ". 3 1 | . . 2", "A5") { In = [1], Pan = 0.45f },
        new Backing(Harp, 0.5f, "R 2 3", "D3") { Pan = -0.35f },
        new Backing(Strings, 0.3f, "R+F", "A2"),
    ]);
}
