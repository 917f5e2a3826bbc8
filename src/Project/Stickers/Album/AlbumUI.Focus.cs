/*
 * Follows the slot that the album hand rests on, with its description, the indicator and the
 * sticker finder. Focus does its work only when the slot changes. currentFocusSticker becomes null
 * when the hand leaves, while lastFocusSticker keeps the last real slot, so TryStickerFinder still
 * has a sticker to look for.
 */
namespace Project;

// The sticker being pointed at: its description, and finding it on the map.
public sealed partial class AlbumUI
{
    private const string DEFAULT_DESCRIPTION = "Album_DefaultDescription_Mobile";
    private const float FocusReleaseSeconds = 0.25f;

    private AlbumStickerUI? currentFocusSticker;
    private AlbumStickerUI? lastFocusSticker;
    private Routine? focusRelease;
    private (string Category, string Key) described = (TextCategories.DIALOGS, DEFAULT_DESCRIPTION);

    private bool IsFinderAvailable => currentFocusSticker is not null && Global.MapUiController.IsMapEnabled;

    /// <summary>The album hand's report of the slot it rests on.</summary>
    public void Focus(AlbumStickerUI? slot)
    {
        lastFocusSticker = slot ?? lastFocusSticker;
        if (slot == currentFocusSticker)
        {
            return;
        }

        currentFocusSticker = slot;
        ShowFinder();
        focusIndicator.Scenelet.IsActive = slot is not null;
        if (slot is null)
        {
            Fade(descriptionCanvasGroup, 0);
            return;
        }

        Describe(TextCategories.STICKER_DESCRIPTIONS, slot.Definition.Description);
        Box area = slot.Collider.ScreenBounds;
        // Centres the indicator on the slot's upper Y bound: an area from (100, 200) to (180, 300)
        // gives (140, 300).
        focusIndicator.Transform.Position = new Vector2(area.Centre.X, area.Max.Y);
    }

    public void TryStickerFinder()
    {
        // With the map off, or before any slot has been focused, nothing happens, not even the
        // sound for a failed search.
        if (!Global.MapUiController.IsMapEnabled || lastFocusSticker?.Definition is not { } definition)
        {
            return;
        }

        if (InstancedStickersManager.Instance.DoesStickerHasAnyInstance(definition))
        {
            // The search is put off by one delta while the album is toggled straight away, so the
            // toggle comes first.
            Scheduler.After(this, Clock.Delta, () => Global.MapUiController.TryToFind(definition));
            Toggle();
        }
        else
        {
            Audios.Play(Audios.StickerFinder_NotFound);
        }
    }

    private void ShowFinder()
    {
        // Stops the release started for the previous slot, which would otherwise clear the new
        // focus up to 0.25 seconds later.
        focusRelease?.Stop();
        stickerFinderHint.IsActive = IsFinderAvailable;
        if (IsFinderAvailable)
        {
            stickerFinderButton.IsActive = true;
        }
        else
        {
            // The hint goes at once, but the button stays for another 0.25 seconds.
            focusRelease = Scheduler.After(this, FocusReleaseSeconds, ReleaseFocus);
        }
    }

    private void ReleaseFocus()
    {
        currentFocusSticker = null;
        stickerFinderButton.IsActive = false;
    }

    private void Describe(string category, string key)
    {
        // Remembered so that WriteDescription can write the same text again without being told the
        // slot.
        described = (category, key);
        WriteDescription();
        Fade(descriptionCanvasGroup, 1);
    }

    private void WriteDescription()
    {
        string text = KelmLocalization.GetTranslation(described.Category, described.Key);
        foreach (Label label in descriptionLabels)
        {
            label.Text = text;
        }
    }
}
