namespace Project.Map;

/// <summary>Somewhere a sticker can lie: a room or the sticker sheet.</summary>
public interface ILocation : IIdentifiable
{
    /// <summary>What its stickers are children of.</summary>
    Transform StickerParent { get; }

    /// <summary>The layer that its stickers' grab colliders are put on.</summary>
    Layer LayerMask { get; }

    float StickerScale { get; }
}
