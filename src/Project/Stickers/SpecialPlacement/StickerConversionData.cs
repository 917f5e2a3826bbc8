namespace Project.StickersSystem.SpecialPlacement;

/// <summary>A table of what turns into what. Of two rows for one kind, the first counts.</summary>
public sealed class StickerConversionData : DataAsset
{
    public StickerConversionDataSingle[] converterData = [];

    public StickerDefinition? GetConvertedSticker(StickerDefinition definition) =>
        converterData.FirstOrDefault(pair => pair.fromSticker == definition)?.toSticker;
}
