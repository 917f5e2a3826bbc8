namespace Project.StickersSystem;

/// <summary>What the album holds: every kind of sticker the player has met, in the order they were met.</summary>
public sealed class StickerCollection : Component
{
    private List<StickerDefinition> unlockedStickers = [];

    public event Action<StickerDefinition>? OnUnlocked;

    /// <summary>Raised again whenever a complete album is loaded.</summary>
    public event Action? onAlbumCompleted;

    public IReadOnlyList<StickerDefinition> UnlockedStickers => unlockedStickers;

    public bool IsStickerUnlocked(StickerDefinition stickerDefinition) => unlockedStickers.Contains(stickerDefinition);

    public void TryUnlock(StickerDefinition stickerDefinition)
    {
        if (!IsStickerUnlocked(stickerDefinition))
        {
            unlockedStickers.Add(stickerDefinition);
            Log.Guard(OnUnlocked, stickerDefinition);
        }
    }

    /// <summary>Replaces the whole collection and announces each entry.</summary>
    public void Init(IReadOnlyList<StickerDefinition> stickers)
    {
        unlockedStickers = [.. stickers];
        foreach (StickerDefinition definition in stickers)
        {
            Log.Guard(OnUnlocked, definition);
        }
    }

    public void OnFullAlbumCompleted() => Log.Guard(onAlbumCompleted);
}
