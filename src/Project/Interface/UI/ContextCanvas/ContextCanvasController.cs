/*
 * Matches the HUD to the player's sticker mode. OnCreate publishes it through a static reference,
 * OnFirstFrame subscribes to the player, and OnDestroy unsubscribes. Both events end in
 * ShowContext, which sets each part from one flag, so the result does not depend on what was shown
 * before.
 */
namespace Project.UI.ContextCanvas;

/// <summary>The root of the HUD. It swaps the walking controls for the sticker controls as the mode changes.</summary>
public sealed class ContextCanvasController : Component
{
    public required Scenelet moveStickerContext;
    public required Scenelet stickerSheetContext;
    public FadeGroup[] hideOnStickerModeElements = [];
    public FadeGroup[] mapHintCanvasGroups = [];
    public required Scenelet stickerModeEnter;
    public required Scenelet stickerModeBack;

    private static ContextCanvasController? instance;
    private PlayerController? player;

    /// <summary>
    /// The static reference would otherwise outlive the HUD it points to when the engine shuts
    /// down.
    /// </summary>
    static ContextCanvasController() => Engine.ForgetAtShutdown(() => instance = null);

    /// <summary>The HUD made last; outside the world there is none.</summary>
    public static ContextCanvasController? Instance => instance.IsAlive() ? instance : null;

    /// <summary>
    /// Without a living HUD this does nothing, so callers such as the map need no check of their
    /// own.
    /// </summary>
    public static void DeactivateAllCanvas() => Instance?.Scenelet.IsActive = false;

    public static void ActivateAllCanvas() => Instance?.Scenelet.IsActive = true;

    public void EnableMap()
    {
        foreach (FadeGroup hint in mapHintCanvasGroups)
        {
            hint.Alpha = 1;
        }

        Global.MapUiController.EnableMap(true);
    }

    /// <summary>
    /// Restores only the scale of the hints; their alpha is left to EnableMap.
    /// </summary>
    public void MapOpenByInteractFix()
    {
        foreach (FadeGroup hint in mapHintCanvasGroups)
        {
            hint.Transform.LocalScale = Vector2.One;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        // Kept in a field, so that OnDestroy unsubscribes from this same player even if
        // Global.CurrentPlayer has changed by then.
        player = Global.CurrentPlayer;
        player?.onStickerModeEntered += OnStickerModeEntered;
        player?.onStickerModeExited += OnStickerModeExited;
    }

    protected override void OnDestroy()
    {
        player?.onStickerModeEntered -= OnStickerModeEntered;
        player?.onStickerModeExited -= OnStickerModeExited;
    }

    private void OnStickerModeEntered() => ShowContext(isStickerMode: true);

    private void OnStickerModeExited() => ShowContext(isStickerMode: false);

    private void ShowContext(bool isStickerMode)
    {
        moveStickerContext.IsActive = isStickerMode;
        stickerSheetContext.IsActive = isStickerMode;
        foreach (FadeGroup group in hideOnStickerModeElements)
        {
            group.Alpha = isStickerMode ? 0 : 1;
            // Set along with the alpha, so that a group that can't be seen takes no input either.
            group.Interactable = !isStickerMode;
        }

        stickerModeEnter.IsActive = !isStickerMode;
        stickerModeBack.IsActive = isStickerMode;
    }
}
