/*
 * Forwards button clicks to InputController's public methods, so that its listeners hear the same
 * events as from a key.
 */
namespace Project.Input;

/// <summary>Gives an on-screen button the same effect as the key that it stands for.</summary>
public sealed class OnScreenInputButtonsController : Component
{
    public void OpenStickerMode() => Global.InputController.OpenStickerMode();

    public void CloseStickerMode() => Global.InputController.CloseStickerMode();

    public void ToggleAlbum() => Global.InputController.ToggleAlbum();

    public void ToggleMap() => Global.InputController.ToggleMap();

    /// <summary>
    /// The default context names no Back button, so this raises the pause event even if Back last
    /// closed something.
    /// </summary>
    public void TogglePause() => Global.InputController.TogglePause();

    public void Skip() => Global.InputController.Skip();

    public void ToggleStickerMode()
    {
        // Needs a current player, whose mode decides the direction.
        if (Global.CurrentPlayer.IsInStickerMode)
        {
            CloseStickerMode();
        }
        else
        {
            OpenStickerMode();
        }
    }
}
