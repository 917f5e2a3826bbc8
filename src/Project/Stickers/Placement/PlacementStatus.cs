namespace Project.StickersSystem;

/// <summary>What would become of a held sticker if it were let go where it is.</summary>
public enum PlacementStatus
{
    /// <summary>It would stand up in the room.</summary>
    OverAvailableWorldSpace = 0,

    /// <summary>It would lie flat on the sheet.</summary>
    OverAvailableStickerSheetSpace = 1,

    /// <summary>It would lie flat on whatever is in the way.</summary>
    OverWorldCollider = 2,

    /// <summary>Another flat sticker is there, so it would go back where it came from.</summary>
    OverStickerCollider = 3,
}
