namespace Bramblerow.Tests;

/// <summary>
/// Faults that wait for stories still to be told, each with what mends it. The check passes while these and no
/// others are found, and fails once one of them is mended, so that it is struck off here and checked from then on.
/// </summary>
internal static class OpenFaults
{
    public static readonly string[] All =
    [
        // The tent sticker, whose doors lead in, comes with life about the valley.
        "No way leads from ferry-landing to tent.",

        // The torches that open the cave come with the Giant's story.
        "No way leads from ferry-landing to brotherhood-cave.",

        // The third flashback comes with the eagle's story.
        "Stories sets Cut_03, which the animator on Stories/memories lacks.",

        // The rainbow story shuts this way as a gate, and takes the wall off the strait as it opens it.
        "Tolvi arrives by Rooms/dry-lake/door-South against Rooms/dry-lake/strait.",
    ];
}
