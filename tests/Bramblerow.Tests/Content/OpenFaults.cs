namespace Bramblerow.Tests;

/// <summary>
/// Faults that wait for stories still to be told, each with what mends it. The check passes while these and no
/// others are found, and fails once one of them is mended, so that it is struck off here and checked from then on.
/// </summary>
internal static class OpenFaults
{
    public static readonly string[] All =
    [
        // Album slots whose stickers come with a story still to be told: the racket and prizes of tennis.
        "Nothing gives the racket that the album has a slot for.",
        "Nothing gives the tennis-visor that the album has a slot for.",
        "Nothing gives the tennis-jumper that the album has a slot for.",
        "Nothing gives the tennis-trophy that the album has a slot for.",
    ];
}
