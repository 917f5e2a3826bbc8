namespace Project.StickersSystem.SpecialPlacement;

/// <summary>One kind of sticker and the kind it becomes.</summary>
public sealed record StickerConversionDataSingle(StickerDefinition fromSticker, StickerDefinition toSticker);
