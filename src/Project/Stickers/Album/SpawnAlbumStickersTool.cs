namespace Project.Album;

/// <summary>An authoring aid: holds the slots that have not been given a page yet.</summary>
public sealed class SpawnAlbumStickersTool : Component
{
    public void ClearCurrentMissing() => Scenelet.DestroyChildren();
}
