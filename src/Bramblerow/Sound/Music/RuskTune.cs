/*
 * Builds one looping clip from two contrasting eight-bar sections. Each player's In decides where
 * it sounds: marimba, pizzicato and wood block keep to the first section, the guitar to the
 * second, and the rest play throughout. The song reads the sections, and the clip the song, as
 * they are initialized, so their order must stay.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Rusk on tiptoe, with a second half that lets slip how lonely he is.</summary>
internal static class RuskTune
{
    private static readonly Section Tiptoe = new(
        "Am | Am | Dm | E7 | Am | F7 | B7 E7 | Am",
        """
        A3 . C4 . E4 . D#4 E4 | . . A4 . E4 . C4 .  | D4 . F4 . A4 . G#4 A4  | . . B4 . G#4 . E4 .
        A3 . C4 . E4 . D#4 E4 | F4 . A4 . Eb4 - - . | D#4 . F#4 . E4 . G#4 . | A4 . E4 . A3 . . .
        """);

    /// <summary>
    /// The last bar steps down E4, D4, C4, B3 to reach the A3 that opens Tiptoe when the loop comes
    /// round.
    /// </summary>
    private static readonly Section Alone = new(
        "F | C | Dm | Am | F | C | B7 | E7",
        """
        A4 - C5 A4          | G4 - - - E4 - - . | F4 - A4 F4            | E4 - - - C4 - - .
        A4 - - B4 C5 - D5 - | E5 - C5 G4        | F#4 . A4 . B4 . D#4 . | E4 . D4 . C4 . B3 .
        """);

    /// <summary>
    /// A beat lasts 0.5 s, and this swing starts its second half at 0.32 s instead of 0.25 s.
    /// </summary>
    private static readonly Song Sneak =
        new(Tempo: 120, BeatsInBar: 4, [Tiptoe, Alone]) { Swing = 0.64f, Echo = 0.14f };

    public static SoundClip Theme { get; } = Sneak.Arranged("Rusk", Tunes.FullBand,
    [
        new Lead(Clarinet, 0.85f) { Pan = -0.1f },
        new Lead(Marimba, 0.5f, Octave: 1) { In = [1], Pan = 0.3f },
        new Backing(Pizzicato, 0.5f, ". 1+2+3 . 1+2+3", "E3") { In = [1], Pan = -0.4f },
        new Backing(Guitar, 0.45f, "1 2 3 2", "G3") { In = [2], Pan = 0.35f },
        new Backing(Bass, 0.9f, "R - . . F - . .", "E2"),
        new Backing(Brush, 0.1f, "x - x x x - x x") { Pan = 0.3f },
        new Backing(WoodBlock, 0.22f, ". | . . . . . x x .", "E5") { In = [1], Pan = -0.45f },
    ]);
}
