namespace Project;

public enum StickerFinderStatus
{
    Disable,
    Finding,
    ItsHere,
    Unknown,
    TooMany,
    InStickerSheet,
}
