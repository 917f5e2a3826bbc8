namespace Project;

/// <summary>Makes the album window once, and lets the player toggle it once the story has given it to them.</summary>
public sealed class AlbumLoader : Component
{
    public required Template<AlbumUI> albumWindowObject;
    public required StickerCollection collection;

    private AlbumUI? albumInstance;
    private bool isActive = true;

    public bool IsAlbumOpen => AlbumUI.IsOpen;

    public AlbumUI AlbumUI => albumInstance ?? throw new InvalidOperationException("The album has not been made yet.");

    public void Toggle()
    {
        if (isActive)
        {
            AlbumUI.Toggle();
        }
    }

    public void Activate() => isActive = true;

    public void Deactivate() => isActive = false;

    protected override void OnCreate()
    {
        albumInstance = albumWindowObject.Copy(Scenelet);
        albumInstance.SetCollection(collection);
    }
}
