/*
 * Writes one waltz and arranges it three times, as title, flashback and ending. Three sections of
 * eight bars, each with a chord and a bar of melody to match, are strung into two songs, and each
 * clip then chooses its instruments. Static fields are filled in the order they are written, so
 * sections must come before songs and songs before clips.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>The waltz of Tolvi and father: it opens the game, haunts the flashbacks and brings him home.</summary>
internal static class HomeTune
{
    private static readonly Section Verse = new(
        "F | Am | Bb | F | Gm | Dm | Bb | C",
        """
        A4 C5 F5        | E5 - - D5 C5 - | D5 F5 Bb5      | A5 - - G5 F5 -
        G5 - - A5 Bb5 - | A5 F5 D5       | F5 - - E5 D5 - | C5 - .
        """);

    /// <summary>
    /// Opens with the same four bars as Verse, but goes through C7 to rest on F, where Verse stops
    /// on C and leaves the tune open.
    /// </summary>
    private static readonly Section Answer = new(
        "F | Am | Bb | F | Gm | C7 | F | F",
        """
        A4 C5 F5        | E5 - - D5 C5 - | D5 F5 Bb5 | A5 - - G5 F5 -
        Bb5 - - A5 G5 - | C5 E5 G5       | F5 - -    | - . .
        """);

    private static readonly Section Bridge = new(
        "Bb | C | Am | Dm | Gm | Am | Bb | C7",
        """
        D5 - F5  | G5 - - F5 E5 - | E5 - A5          | A5 - - G5 F5 -
        Bb5 - D6 | C6 - A5        | Bb5 - - A5 G5 F5 | G5 - .
        """);

    /// <summary>
    /// Four sections of eight bars in three make 96 beats, about 47 seconds. Answer stands second
    /// and fourth, which is what the In numbers below refer to.
    /// </summary>
    private static readonly Song Waltz = new(Tempo: 122, BeatsInBar: 3, [Verse, Answer, Bridge, Answer]);
    private static readonly Song Memory = new(Tempo: 88, BeatsInBar: 3, [Answer, Bridge]) { Echo = 0.35f };

    public static SoundClip Title { get; } = Waltz.Arranged("Title", Tunes.FullBand,
    [
        new Lead(MusicBox, 1) { In = [1, 4], Pan = 0.15f },
        new Lead(Flute, 0.7f) { In = [2, 3, 4], Pan = -0.1f },
        new SecondVoice(Marimba, 0.45f) { In = [2, 4], Pan = 0.4f },
        new Backing(Harp, 0.45f, "1 2 3 4 3 2", "F3") { In = [1, 3], Pan = -0.35f },
        new Backing(Guitar, 0.5f, ". 1+2+3 1+2+3", "A3") { In = [2, 4], Pan = -0.35f },
        new Backing(Strings, 0.25f, "1+2+3", "A3") { In = [1, 3], Pan = 0.3f },
        new Backing(Bass, 0.75f, "R - -", "F2"),
        new Backing(Brush, 0.07f, ". x x") { In = [2, 3, 4], Pan = 0.25f },
    ]);

    /// <summary>
    /// Section numbers belong to the song, so in Memory 1 is Answer and 2 is Bridge.
    /// </summary>
    public static SoundClip Flashback { get; } = Memory.Arranged("Flashback", Tunes.Hushed,
    [
        new Lead(MusicBox, 1, Octave: 1) { In = [1], Pan = 0.1f },
        new Lead(MusicBox, 1) { In = [2], Pan = 0.1f },
        new Backing(MusicBox, 0.4f, "R 2 3", "F3") { Pan = -0.3f },
        new Backing(Strings, 0.25f, "R+2+3", "D3") { Pan = 0.2f },
    ]);

    /// <summary>
    /// The with expression copies the song, so Title keeps its tempo of 122 while this one runs at
    /// 112.
    /// </summary>
    public static SoundClip Ending { get; } = (Waltz with { Tempo = 112 }).Arranged("Ending", Tunes.FullBand,
    [
        new Lead(Violin, 0.65f) { In = [1, 3, 4], Pan = 0.15f },
        new Lead(Flute, 0.65f) { In = [2], Pan = -0.15f },
        new Lead(MusicBox, 0.4f, Octave: 1) { In = [2, 4], Pan = 0.4f },
        new SecondVoice(Clarinet, 0.35f) { In = [2, 3], Pan = 0.3f },
        new SecondVoice(Flute, 0.4f) { In = [4], Pan = -0.25f },
        new Backing(Harp, 0.45f, "1 2 3 4 5 3", "F3") { Pan = -0.4f },
        new Backing(Guitar, 0.35f, ". 1+2+3 1+2+3", "A3") { In = [2, 4], Pan = 0.35f },
        new Backing(Strings, 0.3f, "1+2+3", "A3"),
        new Backing(Bass, 0.8f, "R - - | R - F", "F2"),
        new Backing(Bell, 0.25f, "R | . | . | .", "C5") { In = [3, 4], Pan = -0.2f },
        new Backing(Brush, 0.07f, ". - x - x x") { In = [2, 3, 4], Pan = 0.25f },
    ]);
}
