namespace Bramblerow;

/// <summary>The physics layers that scenes put things on.</summary>
public static class Layers
{
    public static readonly Layer Sheet = Layer.Named(StickerMasks.STICKER_SHEET_MASK);
    public static readonly Layer StickersInWorld = Layer.Named(StickerMasks.STICKERS_IN_WORLD_MASK);
    public static readonly Layer WorldTriggers = Layer.Named(StickerMasks.WORLD_TRIGGERS);

    /// <summary>Water that a plank can span.</summary>
    public static readonly Layer Narrows = Layer.Named("Narrows");
}
