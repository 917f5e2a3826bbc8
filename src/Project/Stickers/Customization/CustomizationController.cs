namespace Project.Customization;

/// <summary>
/// Wears the sticker that is dropped on its container, and gives the one worn before back to the world. What is worn is
/// kept as its id, in a key set that must hold nothing else.
/// </summary>
public abstract class CustomizationController<TItem> : Component
    where TItem : CustomizationSticker
{
    public required StateKeysController stateKeysController;
    public required StickerContainer container;

    /// <summary>The key of what is worn, if the keys agree on one.</summary>
    protected virtual string? WornKey => stateKeysController.StateKeysList is [string only] ? only : null;

    protected static StickerDefinition? Find(string? key) =>
        key is null ? null : Global.Stickers.StickersLookUp.GetValueOrDefault(key);

    protected StickerDefinition? GetCurrentCustomization() => Find(WornKey);

    protected abstract void Show(TItem item);

    /// <summary>Makes a sticker of something that is no longer worn.</summary>
    protected abstract void GiveBack(StickerDefinition definition);

    /// <summary>Puts on what the keys of a loaded game say.</summary>
    protected abstract void Restore(string[] keys);

    /// <summary>Follows a change that the player made.</summary>
    protected virtual void OnSwapped()
    {
    }

    protected void Wear(StickerDefinition? definition)
    {
        if (definition?.Prefab.Original.Scenelet.GetBelow<TItem>() is { } item)
        {
            Wear(item);
        }
    }

    protected void TryToSpawnCurrentCustomization() => TakeOff(GetCurrentCustomization());

    protected void TakeOff(StickerDefinition? definition)
    {
        if (definition is not null)
        {
            stateKeysController.RemoveStateKey(definition.Id);
            GiveBack(definition);
        }
    }

    protected void InitializeFromSaveFile()
    {
        // Left in the set, the key of a sticker that no longer exists would hide whatever is put on next.
        foreach (string key in stateKeysController.StateKeysList)
        {
            if (key.Length > 0 && Global.Stickers.FindSaved(key) is null)
            {
                stateKeysController.RemoveStateKey(key);
            }
        }

        Restore(stateKeysController.StateKeysList);
    }

    protected override void OnCreate()
    {
        container.OnStickerAdded += OnNewStickerAddedToContainer;
        SaveManager.Instance.onLoadingFinished += InitializeFromSaveFile;
    }

    protected override void OnDestroy()
    {
        container.OnStickerAdded -= OnNewStickerAddedToContainer;
        SaveManager.Instance.onLoadingFinished -= InitializeFromSaveFile;
    }

    private void Wear(TItem item)
    {
        stateKeysController.SetStateKey(item.StickerDefinition.Id);
        Show(item);
    }

    private void OnNewStickerAddedToContainer(Stickable sticker)
    {
        if (sticker.Scenelet.GetBelow<TItem>() is { } item)
        {
            TryToSpawnCurrentCustomization();
            Wear(item);
            InstancedStickersManager.Instance.DestroySticker(sticker, saveDestroyedSticker: true);
            OnSwapped();
        }
    }
}
