namespace Project.StateKeys;

/// <summary>Lets a scene change the keys of a sticker that it cannot refer to, because play will make it.</summary>
public sealed class StickerStateKeysHelper : Component
{
    public required StickerDefinition stickerDefinition;

    public void AddKey(string key) => FindKeys()?.SetStateKey(key);

    public void AddKeyMobileOnly(string key) => AddKey(key);

    public void RemoveKey(string key) => FindKeys()?.RemoveStateKey(key);

    private StateKeysController? FindKeys() =>
        InstancedStickersManager.Instance.FirstInstanceOf(stickerDefinition)?.Scenelet.Get<StateKeysController>();
}
