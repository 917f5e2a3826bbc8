/*
 * Listens for stickers being spawned and destroyed, and holds one of the wanted kinds as the
 * current one. The first frame looks for stickers that already exist, and later spawns can replace
 * the choice. Each frame then places this scenelet at the current sticker plus the offset; with
 * none alive it stays where it was.
 */
namespace Project.Utilities;

/// <summary>Keeps its scenelet beside a sticker, wherever that is carried and whatever it turns into.</summary>
public sealed class StickerFollowHelper : Component
{
    public required StickerDefinition[] followableStickers;
    public Vector2 offset;

    private Stickable? currentSticker;

    protected override void OnCreate()
    {
        InstancedStickersManager.Instance.onStickerSpawned += OnStickerSpawned;
        InstancedStickersManager.Instance.onStickerDestroyed += OnStickerDestroyed;
    }

    protected override void OnFirstFrame()
    {
        // Each hit replaces the one before, so the last definition in the array that has an
        // instance is followed.
        foreach (StickerDefinition definition in followableStickers)
        {
            TryFollowSticker(definition);
        }
    }

    protected override void OnFrame()
    {
        if (currentSticker.IsAlive())
        {
            Transform.Position = currentSticker.Transform.Position + offset;
        }
    }

    protected override void OnDestroy()
    {
        InstancedStickersManager.Instance.onStickerSpawned -= OnStickerSpawned;
        InstancedStickersManager.Instance.onStickerDestroyed -= OnStickerDestroyed;
    }

    /// <summary>
    /// When no instance is found, the sticker followed so far is kept.
    /// </summary>
    private void TryFollowSticker(StickerDefinition definition) =>
        currentSticker = InstancedStickersManager.Instance.FirstInstanceOf(definition) ?? currentSticker;

    private void OnStickerSpawned(StickerDefinition definition)
    {
        if (followableStickers.Contains(definition))
        {
            TryFollowSticker(definition);
        }
    }

    private void OnStickerDestroyed(StickerDefinition definition)
    {
        // The event names a definition and not an instance, so the definition is what gets
        // compared.
        if (currentSticker?.Definition == definition)
        {
            currentSticker = null;
        }
    }
}
