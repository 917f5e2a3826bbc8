/*
 * Plays the scene in which a feet sticker is dropped and the real feet appear. Script hides the
 * real feet, has the inherited DropSticker act with a prop, then shows the real ones under a
 * second camera. ShowOutcome sets the same end state at once, so a change to what Script leaves
 * behind belongs there too.
 */
namespace Project;

/// <summary>The raccoon drops the Giant's stone feet on the stair. A single press skips this one.</summary>
public sealed class RacoonFeetCutscene(RacoonSet set) : RacoonPrank(set)
{
    public required Scenelet realFeetSticker;
    public required SpriteRenderer feetSticker;
    public required Transform feetEnterSticker;
    public required Scenelet feetCamera;
    public required Template appearWorldParticles;

    protected override string LockName => "RacoonFeet";

    public override string StateKey => "feet-cutscene";

    protected override IEnumerator<Wait> Script()
    {
        LockPlayer();
        realFeetSticker.IsActive = false;
        yield return Wait.Frame;
        yield return PlayTheme();
        yield return WalkIn();

        yield return TakeOutSheet();
        yield return DropSticker(feetSticker, 1.320923f, feetEnterSticker, appearWorldParticles);
        // DropRoutine ends by hiding its prop, so the real feet wait for that before they take its
        // place.
        realFeetSticker.IsActive = true;
        yield return Wait.Seconds(1);
        yield return LookThrough(feetCamera);
        yield return PutSheetAway();

        yield return Laugh();
        yield return RunOff();
    }

    protected override void ShowOutcome()
    {
        // The prop may still be growing, moving or unfolding here, so its tweens go along with it.
        PutAway(feetSticker.Scenelet);
        feetCamera.IsActive = false;
        realFeetSticker.IsActive = true;
    }

    protected override void ListenForSkip() => Global.InputController.OnInteractionPressed += Skip;

    protected override void StopListeningForSkip() => Global.InputController.OnInteractionPressed -= Skip;
}
