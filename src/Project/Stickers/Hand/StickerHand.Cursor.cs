/*
 * Moves and scales the glove image, which lives in screen space, while the rest of the hand reads
 * it in world space through CursorInWorld. MoveCursor sets place and size directly, and the pop
 * animations tween the size alone.
 */
namespace Project;

// The glove on the screen.
public sealed partial class StickerHand
{
    private const float PopSeconds = 0.2f;
    private const float PopDelay = 0.1f;

    /// <summary>The margin that the cursor keeps from the screen's edges, in pixels at the hand's own scale.</summary>
    public int padding = 50;

    public required UiRect cursorRectTransform;
    public required UiImage cursorImage;
    public required Sprite pointingHand;
    public required Sprite grabingHand;

    private Vector2 CursorInWorld => Camera.Main.ScreenToWorld(cursorRectTransform.Transform.Position);

    public void ForcePosition(Vector2 worldPosition) =>
        cursorRectTransform.Transform.Position = Camera.Main.WorldToScreen(worldPosition);

    private void MoveCursor()
    {
        Transform cursor = cursorRectTransform.Transform;
        // A pop still running would overwrite the scale set next.
        Tween.CancelAll(cursor.Scenelet);
        cursor.LocalScale = IsGrabbingSticker ? Vector2.One : Vector2.Zero;

        // Follows the mouse only while grabbing; otherwise it stays put, though still held inside
        // the margin.
        Vector2 wanted = IsGrabbingSticker ? Global.InputController.MousePosition() : cursor.Position;
        // With padding 50 and a scale of 2, the cursor keeps 100 pixels from each edge.
        cursor.Position = new Box(Vector2.Zero, Screen.Size).Grown(-padding * Transform.Scale.X).Nearest(wanted);
    }

    private void PlayEntryAnimation()
    {
        Audios.Play(Audios.HandShow);
        PopCursor(Vector2.Zero, Vector2.One, Ease.OutElastic);
    }

    private void PlayExitAnimation() => PopCursor(Vector2.One, Vector2.Zero, Ease.OutSine);

    private void PopCursor(Vector2 from, Vector2 to, Ease ease)
    {
        Tween.CancelAll(cursorRectTransform.Scenelet);
        // Set at once, because the tween waits for PopDelay before it starts.
        cursorRectTransform.Transform.LocalScale = from;
        Tween.Scale(cursorRectTransform.Scenelet, to, PopSeconds).Eased(ease).After(PopDelay);
    }
}
