namespace Project.StickersSystem;

/// <summary>The hero's own location for stickers, which goes with him from room to room.</summary>
public sealed class StickerSheet : Component, ILocation
{
    public float stickerScale = 1.5f;
    public required EntityId entityId;

    public Collider Collider => field ??= Scenelet.Require<Collider>();

    public string Id => entityId.Id;

    public Transform StickerParent => Transform;

    public Layer LayerMask => Layer.Named(StickerMasks.STICKERS_IN_SHEET_MASK);

    public float StickerScale => stickerScale;
}
