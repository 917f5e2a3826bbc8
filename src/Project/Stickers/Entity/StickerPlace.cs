namespace Project.StickersSystem;

/// <summary>Where and how a sticker lies. The position is local to the location.</summary>
public readonly record struct StickerPlace(ILocation Location, Vector2 Position, bool IsFlat);
