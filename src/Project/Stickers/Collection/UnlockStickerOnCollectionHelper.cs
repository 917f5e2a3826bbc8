namespace Project.Album;

/// <summary>Lets a scene put a sticker into the album without its being peeled.</summary>
public sealed class UnlockStickerOnCollectionHelper : Component
{
    public required StickerDefinition definition;

    public void Unlock() => Global.Album.TryUnlock(definition);
}
