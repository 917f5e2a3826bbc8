/*
 * Passes the controller's enter, stay and exit calls on to events that a scene can answer, and can
 * switch its own area off when the sheet hides.
 */
namespace Project;

/// <summary>Marks an area that holds the sheet open while the hand is over it.</summary>
public sealed class StickerSheetOpener : Component
{
    public readonly KreoEvent onEntered = new();
    public readonly KreoEvent onStayed = new();
    public readonly KreoEvent onExited = new();
    public bool disableSelfOnStickerSheetHide;

    private StickerSheetOpenerController? controller;

    public void OnEnter() => onEntered.Raise();

    public void OnStay() => onStayed.Raise();

    public void OnExit() => onExited.Raise();

    public void OnHide()
    {
        if (disableSelfOnStickerSheetHide)
        {
            Scenelet.IsActive = false;
        }
    }

    protected override void OnFirstFrame()
    {
        controller = Stage.Find<StickerSheetOpenerController>();
        controller?.onHide += OnHide;
    }

    /// <summary>
    /// The controller is still null if this is destroyed before its first frame, and then there is
    /// nothing to unsubscribe.
    /// </summary>
    protected override void OnDestroy() => controller?.onHide -= OnHide;
}
