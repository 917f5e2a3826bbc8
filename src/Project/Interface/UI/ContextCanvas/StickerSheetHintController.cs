/*
 * Slides two tabs in and out as the player's and the hand's events arrive. The main tab is in
 * while sticker mode is on and the sheet is closed; the second also needs a held sticker. Each tab
 * has a flag that Slide checks and updates, so events may repeat or overlap without restarting a
 * movement.
 */
namespace Project.UI.ContextCanvas;

/// <summary>
/// Two tabs that point at the closed sticker sheet: one in sticker mode, one more while holding a sticker.
/// </summary>
public sealed class StickerSheetHintController : Component
{
    private const float TouchScale = 1.25f;

    public required UiRect mainTabTransform;
    public required UiRect secondTabTransform;
    public required Vector2 mainTabEnter;
    public required Vector2 mainTabExit;
    public required Vector2 secondTabEnter;
    public required Vector2 secondTabExit;
    public float duration = 0.2f;

    private PlayerController? player;
    private StickerHand? playerHand;
    private bool mainTabAlreadyEntered;
    private bool secondTabAlreadyEntered;
    private bool isGrabbing;

    protected override void OnCreate() => Transform.LocalScale *= TouchScale;

    protected override void OnFirstFrame()
    {
        player = Global.CurrentPlayer;
        // Without a player the hand is null too, and none of the subscriptions below are made.
        playerHand = player?.HeroHandController;
        player?.onStickerModeEntered += EnterHints;
        player?.OnStickerSheetClose += EnterHints;
        player?.onStickerModeExited += ExitHints;
        player?.OnStickerSheetOpen += ExitHints;
        playerHand?.OnGrabSticker += OnGrab;
        playerHand?.OnReleaseSticker += OnRelease;
    }

    protected override void OnDestroy()
    {
        player?.onStickerModeEntered -= EnterHints;
        player?.OnStickerSheetClose -= EnterHints;
        player?.onStickerModeExited -= ExitHints;
        player?.OnStickerSheetOpen -= ExitHints;
        playerHand?.OnGrabSticker -= OnGrab;
        playerHand?.OnReleaseSticker -= OnRelease;
    }

    private void EnterHints()
    {
        // The sheet also closes just after sticker mode has ended.
        if (player is not { IsInStickerMode: true })
        {
            return;
        }

        // Goes first, because EnterSecondTab checks the flag that this call sets.
        Slide(mainTabTransform, ref mainTabAlreadyEntered, true, mainTabEnter);
        // A sticker grabbed while the sheet was open could not bring the second tab in, as the
        // main tab was out. That is made up for here.
        if (isGrabbing)
        {
            EnterSecondTab();
        }
    }

    private void ExitHints()
    {
        Slide(mainTabTransform, ref mainTabAlreadyEntered, false, mainTabExit);
        ExitSecondTab();
    }

    private void OnGrab()
    {
        // Remembered even when the tab can't come in yet, for EnterHints to read later.
        isGrabbing = true;
        EnterSecondTab();
    }

    private void OnRelease()
    {
        isGrabbing = false;
        ExitSecondTab();
    }

    private void EnterSecondTab()
    {
        if (mainTabAlreadyEntered && playerHand is { IsInStickerSheet: false })
        {
            Slide(secondTabTransform, ref secondTabAlreadyEntered, true, secondTabEnter);
        }
    }

    private void ExitSecondTab() => Slide(secondTabTransform, ref secondTabAlreadyEntered, false, secondTabExit);

    private void Slide(UiRect tab, ref bool isIn, bool comesIn, Vector2 to)
    {
        if (isIn == comesIn)
        {
            return;
        }

        // The flag tells where the tab is heading, not where it is, so it changes before the
        // movement starts.
        isIn = comesIn;
        // Starting from the present offset avoids a jump when a tab turns back midway. It then
        // covers the shorter way in the same duration.
        Vector2 from = tab.Offset;
        Tween.CancelAll(tab.Scenelet);
        Tween.Value(tab.Scenelet, 0, 1, duration, share => tab.Offset = Vector2.Lerp(from, to, share))
            .Eased(Ease.InOutSine);
    }
}
