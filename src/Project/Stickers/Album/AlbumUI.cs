/*
 * Opens, closes and turns the pages of the album window. Open takes a fresh list of the visible
 * pages, locks the player under LOCK_NAME and listens for the page inputs; Close releases the same
 * lock and the same inputs, so the two must stay in step. NextPage and PrevPage both go through
 * TurnTo, which refuses an index outside the list, and UpdatePages then leaves just the page at
 * currenPageIndex active. While the window is open, the book is fitted to the canvas every frame.
 */
namespace Project;

/// <summary>The album window: a book of slots that fill as stickers are peeled for the first time.</summary>
public sealed partial class AlbumUI : Component, IMenu
{
    public const string LOCK_NAME = "Album";

    private const float FadeSeconds = 0.2f;
    private const float BookMargin = 100;

    public required FadeGroup group;
    public required FadeGroup descriptionCanvasGroup;
    public required Label[] descriptionLabels;
    public required UiRect bookParent;
    public required Label pageNumberLabel;
    public required Scenelet stickerFinderHint;
    public AlbumPage[] specialPages = [];
    public AlbumStickerUI[] socialChallengeStickers = [];
    public AlbumStickerUI[] fullDigitalStickers = [];
    public AlbumStickerUI[] quillmarshStickers = [];
    public required Scenelet leftButton;
    public required Scenelet rightButton;
    public required Scenelet stickerFinderButton;
    public required UiRect focusIndicator;

    private List<AlbumPage> allPages = [];
    private List<AlbumPage> currentPages = [];
    /// <summary>
    /// Counts within currentPages, not allPages. Neither Open nor Close resets it.
    /// </summary>
    private int currenPageIndex;

    public event Action? onOpened;

    public event Action? onClosed;

    public bool IsOpen { get; private set; }

    public bool CanCloseFromBackButton => true;

    private UiRect canvas => field ??= group.Scenelet.Require<UiRect>();

    /// <summary>
    /// Closing is always allowed, but opening has to wait until no menu is active.
    /// </summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else if (!Global.Menus.IsAnyMenuActive)
        {
            Open();
        }
    }

    public void Close()
    {
        // Without this check a second call would release the player and raise onClosed again.
        if (!IsOpen)
        {
            return;
        }

        Global.CurrentPlayer.Activate(LOCK_NAME);
        Global.InputController.OnNextPage -= NextPage;
        Global.InputController.OnPrevPage -= PrevPage;
        FadeWindow(isShown: false);
        Fade(descriptionCanvasGroup, 0);
        currentFocusSticker = null;
        // Set before the event, so that a listener reading IsOpen already sees the window as
        // closed.
        IsOpen = false;
        onClosed?.Invoke();
    }

    public void NextPage() => TurnTo(currenPageIndex + 1, Audios.AlbumChangePage_Right);

    public void PrevPage() => TurnTo(currenPageIndex - 1, Audios.AlbumChangePage_Left);

    protected override void OnCreate()
    {
        // Inactive pages are included because UpdatePages switches off all pages but the open one.
        allPages = bookParent.Scenelet.GetAllBelow<AlbumPage>(includeInactive: true);
        Fade(descriptionCanvasGroup, 0);
        FadeWindow(isShown: false);
        allPages.ForEach(page => page.SetDefaultState());
        KelmLocalization.onLanguageChanged += WriteDescription;
    }

    protected override void OnEnable() => RefreshSlots();

    protected override void OnFirstFrame()
    {
        SaveManager.Instance.onLoadingStarted += Reset;
        Global.Menus.Add(this);
    }

    protected override void OnFrame()
    {
        if (IsOpen)
        {
            FitBook();
        }
    }

    protected override void OnDestroy()
    {
        SaveManager.Instance.onLoadingStarted -= Reset;
        KelmLocalization.onLanguageChanged -= WriteDescription;
        collection?.OnUnlocked -= OnUnlocked;
        Global.Menus.Remove(this);
    }

    private static void Fade(FadeGroup faded, float alpha)
    {
        // A fade still running would go on pulling the alpha its own way, as when the album is
        // closed just after it was opened.
        Tween.CancelAll(faded.Scenelet);
        Tween.Alpha(faded, alpha, FadeSeconds);
    }

    private void Open()
    {
        if (!Global.HasPlayer || !Global.CurrentPlayer.IsSystemActive)
        {
            return;
        }

        Global.CurrentPlayer.Deactivate(LOCK_NAME, deactivateUI: false);
        Global.InputController.OnNextPage += NextPage;
        Global.InputController.OnPrevPage += PrevPage;
        Array.ForEach(specialPages, page => page.Enable(true));
        // Taken after the special pages are enabled, and kept until the next opening as the list
        // that TurnTo checks against.
        currentPages = allPages.FindAll(page => page.IsVisible);
        UpdatePages();
        FadeWindow(isShown: true);
        stickerFinderHint.IsActive = IsFinderAvailable;
        stickerFinderButton.IsActive = IsFinderAvailable;
        IsOpen = true;
        onOpened?.Invoke();
        // Called here too, so that the book has its size without waiting for the next OnFrame.
        FitBook();
        Describe(TextCategories.DIALOGS, DEFAULT_DESCRIPTION);
    }

    private void FadeWindow(bool isShown)
    {
        Fade(group, isShown ? 1 : 0);
        // The pointer is released or blocked at once, not when the fade ends.
        group.BlocksPointer = isShown;
        group.Interactable = isShown;
    }

    // By its width, unless the window is so wide that the book would be cut off above and below.
    private void FitBook()
    {
        // Divides each axis apart, with the margin added to the width only. A canvas of 1920 by
        // 1080 and a book of 1500 by 1000 give 1920 / 1600 = 1.2 and 1080 / 1000 = 1.08, so the
        // height decides and the scale is 1.08.
        Vector2 room = canvas.Bounds.Size / (bookParent.Bounds.Size + new Vector2(BookMargin, 0));
        bookParent.Transform.LocalScale = new Vector2(MathF.Min(room.X, room.Y));
    }

    private void TurnTo(int index, string sound)
    {
        // With five pages, NextPage on the last one asks for index 5, and nothing turns or sounds.
        if (index >= 0 && index < currentPages.Count)
        {
            currenPageIndex = index;
            UpdatePages();
            Audios.Play(sound);
        }
    }

    private void UpdatePages()
    {
        // Null when the list is empty; no page equals it then, so all of them are hidden.
        AlbumPage? open = currentPages.ElementAtOrDefault(currenPageIndex);
        allPages.ForEach(page => page.Scenelet.IsActive = page == open);

        int total = currentPages.Count(page => page.IsVisible);
        // The index starts at zero, so index 0 of five pages reads 1/5.
        pageNumberLabel.Text = $"{currenPageIndex + 1}/{total}";
        leftButton.IsActive = currenPageIndex > 0;
        rightButton.IsActive = currenPageIndex < total - 1;
        focusIndicator.Scenelet.IsActive = false;
    }
}
