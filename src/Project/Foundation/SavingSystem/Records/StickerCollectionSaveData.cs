namespace Project.SavingSystem;

/// <summary>The album's stickers, in the order they were unlocked.</summary>
public sealed class StickerCollectionSaveData
{
    public string[] stickerIds = [];
}
