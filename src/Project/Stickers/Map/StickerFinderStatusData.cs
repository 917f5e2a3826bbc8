namespace Project;

/// <summary>How the finder shows one status: a text key of the category "UI", an icon, both or neither.</summary>
public sealed record StickerFinderStatusData(
    StickerFinderStatus status, string statusText = "", Sprite? statusIcon = null);
