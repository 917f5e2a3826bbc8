/*
 * Passes the album's opened and closed events on to two scene events, hooking up on the first
 * frame and unhooking from that same album when destroyed.
 */
namespace Project.Album;

/// <summary>Lets a scene react to the album being opened and closed.</summary>
public sealed class OnToggleAlbumKreoEvent : Component
{
    public readonly KreoEvent onOpened = new();
    public readonly KreoEvent onClosed = new();

    private AlbumUI? album;

    protected override void OnFirstFrame()
    {
        album = Global.AlbumLoader.AlbumUI;
        album.onOpened += onOpened.Raise;
        album.onClosed += onClosed.Raise;
    }

    protected override void OnDestroy()
    {
        // Null if the first frame never came.
        album?.onOpened -= onOpened.Raise;
        album?.onClosed -= onClosed.Raise;
    }
}
