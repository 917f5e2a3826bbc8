/*
 * Shows one room as locked or unlocked, with icons for the player and a sought sticker.
 * MapUiController sets these states and finds the tile by Code, while OnFrame blinks the icons as
 * long as the map is open.
 */
namespace Project.UI.Map;

/// <summary>One room's tile on the world map.</summary>
public sealed class MapImage : Component
{
    public required UiImage lockedImage;
    public required UiImage unlockedImage;
    public required UiImage playerIconImage;
    public required Scenelet stickerFinderParent;
    public required UiImage stickerFinderIcon;
    public float flashSpeed = 5;

    private bool isMapEnabled;
    private Colour currentIconColor;

    /// <summary>The code of the room it shows.</summary>
    public string Code => unlockedImage.Sprite?.Name ?? "";

    /// <summary>
    /// This also decides Code, which is the sprite's name and is empty until a sprite is set.
    /// </summary>
    public void Setup(Sprite unlockedSprite) => unlockedImage.Sprite = unlockedSprite;

    public void OnButtonPressed()
    {
        // A code that matches no room leaves the press without effect.
        if (RoomsManager.Instance.Rooms.FirstOrDefault(room => room.Code == Code) is { } destination)
        {
            RoomTravel.GoTo(destination);
        }
    }

    public void SetLockState(bool isUnlocked)
    {
        lockedImage.Scenelet.IsActive = !isUnlocked;
        unlockedImage.Scenelet.IsActive = isUnlocked;
    }

    public void SetPlayerIcon(bool isPlayerHere) => playerIconImage.Scenelet.IsActive = isPlayerHere;

    public void HideStickerFinder() => stickerFinderParent.IsActive = false;

    public void SetStickerFinder(Sprite? sprite)
    {
        stickerFinderIcon.Sprite = sprite;
        stickerFinderParent.IsActive = true;
    }

    /// <summary>
    /// Governs only the blinking; presses and marks don't depend on it.
    /// </summary>
    public void SetEnabled(bool value) => isMapEnabled = value;

    /// <summary>
    /// Taken once, before OnFrame starts to overwrite the icon's colour.
    /// </summary>
    protected override void OnCreate() => currentIconColor = playerIconImage.Colour;

    protected override void OnFrame()
    {
        if (isMapEnabled)
        {
            // The negative half of the sine is clamped to 0, so the icons are hidden for half of
            // each cycle. At a speed of 5 a cycle lasts about 1.26 seconds.
            Colour blink = currentIconColor with { A = Maths.Clamp01(MathF.Sin(Clock.Now * flashSpeed)) };
            playerIconImage.Colour = blink;
            stickerFinderIcon.Colour = blink;
        }
    }
}
