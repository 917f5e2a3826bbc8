/*
 * Turns the position of the pressed cursor into opening and closing the sheet. On each pressed
 * frame in sticker mode it collects the openers under the cursor, tells them what changed since
 * the last such frame, and then shows or hides the sheet. Showing and hiding go through the
 * current player, and onHide also reaches the openers. The class's other part sizes the areas that
 * are searched here.
 */
namespace Project;

/// <summary>Opens the sheet while the hand presses over one of the opener areas, and closes it when it leaves.</summary>
public sealed partial class StickerSheetOpenerController : Component
{
    private const float SecondsUntilHidden = 0.01f;

    public readonly KreoEvent onPointerUp = new();

    /// <summary>The hand's cursor, whose position is in screen pixels.</summary>
    public required Transform cursor;

    private readonly Collider[] cachedHits = new Collider[100];
    private readonly List<StickerSheetOpener> currentOpeners = [];
    private readonly List<StickerSheetOpener> currentOpenersHelper = [];
    private PlayerController? player;
    private float timeOfLastOpenerHit;
    private bool isOpen;

    public event Action? onShow;

    public event Action? onHide;

    public void Show()
    {
        Global.CurrentPlayer.OpenStickerSheet();
        isOpen = true;
        onShow?.Invoke();
    }

    public void Hide()
    {
        Global.CurrentPlayer.CloseStickerSheet();
        isOpen = false;
        onHide?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        // Kept so that OnDestroy unsubscribes from the same player that was subscribed to here.
        player = Global.CurrentPlayer;
        player.onStickerModeEntered += FitBottomBand;
        FitBottomBand();
    }

    protected override void OnFrame()
    {
        if (!Global.CurrentPlayer.IsInStickerMode)
        {
            // Leaving sticker mode hides the sheet once, since Hide clears isOpen.
            if (isOpen)
            {
                Hide();
            }
        }
        else if (Global.InputController.InteractionIsPressed())
        {
            FollowCursor();
        }
        else if (isOpen)
        {
            // Raised on every frame in which the sheet is open and nothing is pressed, not just at
            // the moment of release.
            onPointerUp.Raise();
        }
    }

    protected override void OnDestroy() => player?.onStickerModeEntered -= FitBottomBand;

    private void FollowCursor()
    {
        FindOpenersUnderCursor();
        TellOpeners();
        if (!isOpen && currentOpeners.Count > 0)
        {
            Show();
        }

        // At 60 frames a second one frame without a hit makes about 0.017 seconds, more than 0.01,
        // so the sheet hides at once. The test runs only while pressing, so a released hand leaves
        // the sheet open.
        if (isOpen && Clock.Now - timeOfLastOpenerHit > SecondsUntilHidden)
        {
            Hide();
        }
    }

    private void FindOpenersUnderCursor()
    {
        // The new hits go to a second list because TellOpeners still needs the previous ones to
        // compare with.
        currentOpenersHelper.Clear();
        foreach (Collider hit in Overlaps.AtPoint(Camera.Main.ScreenToWorld(cursor.Position), cachedHits))
        {
            if (ComponentsCacheManager.GetCachedComponent<StickerSheetOpener>(hit.Scenelet) is { } opener)
            {
                currentOpenersHelper.Add(opener);
                timeOfLastOpenerHit = Clock.Now;
            }
        }
    }

    private void TellOpeners()
    {
        // If A and B were under the cursor and now B and C are, A gets OnExit, then B gets OnStay
        // and C gets OnEnter.
        foreach (StickerSheetOpener opener in currentOpeners)
        {
            if (!currentOpenersHelper.Contains(opener))
            {
                opener.OnExit();
            }
        }

        foreach (StickerSheetOpener opener in currentOpenersHelper)
        {
            if (currentOpeners.Contains(opener))
            {
                opener.OnStay();
            }
            else
            {
                opener.OnEnter();
            }
        }

        // Copied only after both loops, or each opener found would look as if it had been there
        // before.
        currentOpeners.Clear();
        currentOpeners.AddRange(currentOpenersHelper);
    }
}
