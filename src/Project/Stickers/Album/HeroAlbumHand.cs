namespace Project;

/// <summary>
/// The unseen cursor in the album. It follows a press or the stick, and reports the sticker it rests on.
/// </summary>
public sealed class HeroAlbumHand : Component
{
    public required AlbumUI album;
    public required UiRect canvas;
    public required UiImage graphics;

    /// <summary>The stick's speed at the slowest setting, in tenths of the screen's height a second.</summary>
    public required float minMovementPercentage;
    public required float maxMovementPercentage;
    public required UiRect cursorRectTransform;

    private AlbumStickerUI? focusSticker;

    protected override void OnCreate() => graphics.IsEnabled = false;

    protected override void OnFrame()
    {
        if (album is { IsInitialized: true, IsOpen: true })
        {
            Move(Global.InputController);
            focusSticker = SlotUnderCursor();
            album.Focus(focusSticker);
        }
    }

    private void Move(InputController input)
    {
        if (input.MouseDelta() == Vector2.Zero)
        {
            float setting = Maths.Clamp01(Global.PlayerPreferences.CurrentCursorSpeedValue);
            float speed = float.Lerp(minMovementPercentage, maxMovementPercentage, setting) * 0.1f * Screen.Height;
            cursorRectTransform.Transform.Position += input.MovementVector() * speed * Clock.Delta;
        }
        else
        {
            cursorRectTransform.Transform.Position = input.MousePosition();
        }

        cursorRectTransform.Offset = canvas.Bounds.Nearest(cursorRectTransform.Offset);
    }

    private AlbumStickerUI? SlotUnderCursor()
    {
        for (int i = 0; i < album.Stickers.Count; i++)
        {
            if (album.Stickers[i] is { IsUnlocked: true, Scenelet.IsActiveInScene: true } slot
                && slot.Collider.Contains(cursorRectTransform.Transform.Position))
            {
                return slot;
            }
        }

        return null;
    }
}
