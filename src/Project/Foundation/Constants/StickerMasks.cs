namespace Project.Constants;

/// <summary>The names of the physics layers that stickers are found and placed by.</summary>
public static class StickerMasks
{
    /// <summary>The surface of the sticker sheet.</summary>
    public const string STICKER_SHEET_MASK = "StickerSheet";

    /// <summary>The grab colliders of stickers that lie in a room.</summary>
    public const string STICKERS_IN_WORLD_MASK = "StickersInWorld";

    /// <summary>The grab colliders of stickers that lie in the sheet.</summary>
    public const string STICKERS_IN_SHEET_MASK = "StickersInSheet";

    /// <summary>Areas that are no obstacle to a sticker being put down.</summary>
    public const string WORLD_TRIGGERS = "WorldTriggers";
}
