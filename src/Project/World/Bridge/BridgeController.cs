/*
 * Swings a bridge in a routine that locks the player, hides both resting looks, fires the
 * animation, waits, then shows the look asked for and unlocks. Open and Close share that path,
 * while the Force methods switch the looks at once, with no lock or animation.
 */
namespace Project;

/// <summary>A drawbridge, which holds the player still while it swings between its two resting looks.</summary>
public sealed class BridgeController : Component
{
    private const string LOCK_NAME = "BridgeAnim";

    public required Scenelet openGraphics;
    public required Scenelet closedGraphics;

    /// <summary>The bridge in motion, shown in place of both resting looks.</summary>
    public required Scenelet spriteObject;

    public required Animator anim;
    public float bridgeAnimDuration = 0.4f;

    private bool isAnimating;

    public void Open() => TryToSwing("Open", openGraphics);

    public void Close() => TryToSwing("Close", closedGraphics);

    public void ForceOpen() => Show(openGraphics);

    public void ForceClosed() => Show(closedGraphics);

    private void TryToSwing(string trigger, Scenelet restingLook)
    {
        // A request during a swing is dropped, not queued.
        if (!isAnimating)
        {
            isAnimating = true;
            StartRoutine(Swing(trigger, restingLook));
        }
    }

    private IEnumerator<Wait> Swing(string trigger, Scenelet restingLook)
    {
        Global.CurrentPlayer.Deactivate(LOCK_NAME, false);
        spriteObject.IsActive = true;
        // Null equals neither look, so both are hidden.
        Show(null);
        yield return Wait.Frame;

        anim.Fire(trigger);
        // This time ends the swing, not a signal from the animator, so it must be kept in step
        // with the clip.
        yield return Wait.Seconds(bridgeAnimDuration);

        Global.CurrentPlayer.Activate(LOCK_NAME);
        spriteObject.IsActive = false;
        Show(restingLook);
        isAnimating = false;
    }

    private void Show(Scenelet? restingLook)
    {
        openGraphics.IsActive = restingLook == openGraphics;
        closedGraphics.IsActive = restingLook == closedGraphics;
    }
}
