namespace Project;

/// <summary>Keeps the album from the player until a step of the story hands it over.</summary>
public sealed class AlbumActivation : Component
{
    public const string ALBUM_KEY = "open-album-enabled";

    public bool disableOnAwake = true;

    public void ActivateAlbum() => Global.AlbumLoader.Activate();

    public void UnlockHint() =>
        ContextCanvasController.Instance?.Scenelet.Get<StateKeysController>()?.SetStateKey(ALBUM_KEY);

    protected override void OnFirstFrame()
    {
        if (disableOnAwake)
        {
            Global.AlbumLoader.Deactivate();
        }
    }
}
