/*
 * Scripts the raccoon's walk to the lever, the pull, the laugh and the exit, using the steps of
 * its base classes. The lever is pulled either by the script or, when a skip comes first, by
 * ShowOutcome.
 */
namespace Project;

/// <summary>The raccoon pulls the lever that raises the drawbridge.</summary>
public sealed class RacoonBlocksBridgeRoutine(RacoonSet set) : RacoonPrank(set)
{
    public required SimpleLever lever;

    private bool alreadyToggle;

    protected override string LockName => "RacoonBlockingBridge";

    public override string StateKey => "blocking-bridge-cutscene";

    protected override IEnumerator<Wait> Script()
    {
        LockPlayer();
        yield return Wait.Frame;
        yield return PlayTheme();
        yield return WalkIn();

        racoonController.SimpleTrigger("Interact");
        yield return Wait.Seconds(1);
        PullLever();
        yield return Wait.Seconds(1);

        yield return Laugh();
        yield return WalkTo(racoonExitPosition);
        End();
    }

    protected override void ShowOutcome() => PullLever();

    protected override IEnumerator<Wait> ReturnFromBlack()
    {
        // Time for the bridge to swing up unseen.
        yield return Wait.Seconds(1);
        yield return FadeTo(0);
    }

    private void PullLever()
    {
        // ShowOutcome also runs after a script that played through, when the lever has been pulled
        // already. Without the flag, that second Toggle would work the lever again.
        if (!alreadyToggle)
        {
            alreadyToggle = true;
            lever.Toggle();
        }
    }
}
