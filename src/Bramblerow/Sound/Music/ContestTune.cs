/*
 * Writes out and arranges the contest music. Chords and melody are matched bar for bar, eight bars
 * to a section, and Gallop strings three sections together, about 38 seconds at this tempo. The
 * static fields are filled from top to bottom, so the sections must stand above the song, and the
 * song above the clip.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>A village-fair gallop, for games against the clock.</summary>
internal static class ContestTune
{
    private static readonly Section Chase = new(
        "C | F C | Dm | G | C | F C | Dm G | C",
        """
        C5 E5 G5 . G5 . E5 G5 | A5 . F5 A5 G5 . E5 . | F5 . D5 F5 A5 . F5 D5  | B4 D5 G5 . G5 - . .
        C5 E5 G5 . G5 . E5 G5 | A5 . C6 A5 G5 . E5 . | F5 E5 D5 . G5 F5 D5 B4 | C5 . G4 . C5 - . .
        """);

    private static readonly Section Rally = new(
        "Am | Em | F | C | Am | D7 | G | G7",
        """
        A5 - . A5 . E5 A5 . | G5 - . G5 . E5 B4 .    | F5 - . F5 . G5 A5 . | G5 . E5 . C5 - . .
        A5 - . A5 . B5 C6 . | A5 . F#5 . D5 . F#5 A5 | G5 . D5 . B5 . G5 . | F5 . D5 . B4 . G4 .
        """);

    private static readonly Song Gallop = new(Tempo: 152, BeatsInBar: 4, [Chase, Chase, Rally]) { Echo = 0.14f };

    /// <summary>
    /// The numbers in In count the song's sections from one: 2 is the repeated Chase and 3 is
    /// Rally. Parts without In play throughout.
    /// </summary>
    public static SoundClip Theme { get; } = Gallop.Arranged("Contest", Tunes.FullBand,
    [
        new Lead(Marimba, 1) { Pan = 0.2f },
        new Lead(Flute, 0.55f) { In = [2, 3], Pan = -0.15f },
        new SecondVoice(Clarinet, 0.3f) { In = [3], Pan = 0.4f },
        new Backing(Pizzicato, 0.5f, ". 1+2+3 . 1+2+3 . 1+2+3 . 1+2+3", "G3") { Pan = -0.35f },
        new Backing(Bass, 0.8f, "R . F . R . F .", "F2"),
        new Backing(Brush, 0.1f, "x x x - x x x -") { Pan = 0.3f },
        new Backing(WoodBlock, 0.2f, ". x . x", "G5") { In = [2, 3], Pan = -0.45f },
    ]);
}
