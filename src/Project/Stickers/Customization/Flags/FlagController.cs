/*
 * Keeps the flag pole in step with the state keys, of which the last is the flag now flying.
 * Putting a flag on runs Show, which sets and enables the renderer; giving one back spawns its
 * sticker and disables that renderer. Restore settles a loaded pole on one flag.
 */
namespace Project.CustomizableFlags;

/// <summary>A flag pole. A game that has saved no flag finds the default one flying.</summary>
public sealed class FlagController : CustomizationController<FlagSticker>
{
    public required SimpleStickerSpawner flagStickerSpawner;
    public required SpriteRenderer flagWorldRenderer;
    public required StickerDefinition defaultFlag;

    public bool HasCurrentFlag => stateKeysController.StateKeysCount > 0;

    /// <summary>
    /// Throws on an empty list, so ask HasCurrentFlag first, as WornKey does.
    /// </summary>
    public string CurrentStickerDefinitionId => stateKeysController.StateKeysList[^1];

    protected override string? WornKey => HasCurrentFlag ? CurrentStickerDefinitionId : null;

    public void DropCurrentFlag() => TryToSpawnCurrentCustomization();

    protected override void Show(FlagSticker item)
    {
        flagWorldRenderer.sprite = item.FlagSprite;
        flagWorldRenderer.IsEnabled = true;
    }

    protected override void GiveBack(StickerDefinition definition)
    {
        flagStickerSpawner.sticker = definition;
        flagStickerSpawner.SpawnSticker();
        flagWorldRenderer.IsEnabled = false;
    }

    protected override void Restore(string[] keys)
    {
        StickerDefinition? flying = GetCurrentCustomization();
        if (flying is not null)
        {
            // Takes off each key but the last: of a, b and c, only c stays. The slice needs at
            // least one key.
            foreach (string key in keys[..^1])
            {
                TakeOff(Find(key));
            }
        }

        Wear(flying ?? defaultFlag);
    }

    protected override void OnFirstFrame()
    {
        if (!SaveManager.Instance.IsSavingEnabled())
        {
            InitializeFromSaveFile();
        }
    }
}
