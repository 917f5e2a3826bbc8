namespace Project.StickersSystem;

/// <summary>A kind of sticker. Every live sticker points to one, and the save knows it by its id.</summary>
public class StickerDefinition : DataAsset
{
    public required EntityId entityId;
    public required Template<Stickable> prefab;

    /// <summary>Nothing in a room is ever in its way.</summary>
    public bool canBePlacedAnywhere;

    /// <summary>The key of its text in the album.</summary>
    public string description = "";

    public float shakeForce = 0.05f;
    public bool useCustomSizeForPlaceMarker;
    public float customSizeForPlaceMarker = 1;
    public Vector2 offsetForPlaceMarker;

    public string Id => entityId.Id;

    public Template<Stickable> Prefab => prefab;

    public bool CanBePlacedAnywhere => canBePlacedAnywhere;

    public string Description => description;

    public float ShakeForce => shakeForce;

    public bool UseCustomSizeForPlaceMarker => useCustomSizeForPlaceMarker;

    public float CustomSizeForPlaceMarker => customSizeForPlaceMarker;

    public Vector2 OffsetForPlaceMarker => offsetForPlaceMarker;

    public SpriteRenderer GetStickerModeSpriteRenderer() => RendererOf(prefab.Original.StickerObject);

    public Sprite? GetStickerModeSprite() => GetStickerModeSpriteRenderer().sprite;

    public SpriteRenderer GetWorldModeSpriteRenderer() => RendererOf(prefab.Original.WorldObject);

    public Sprite? GetWorldModeSprite() => GetWorldModeSpriteRenderer().sprite;

    public void SetEntity(EntityId asset) => entityId = asset;

    public void SetPrefab(Template<Stickable> template) => prefab = template;

    private static SpriteRenderer RendererOf(Scenelet face) => face.GetBelow<SpriteRenderer>().OrMissing();
}
