/*
 * Plays the homecoming scene, which ends with the raccoon replaced by a spawned sticker. Script
 * walks him in, has him look right and left twice and laugh, then calls Skip itself, so the full
 * scene and a skipped one finish along the same path. The sticker is spawned in ShowOutcome and
 * not in Script, which keeps it from being spawned twice.
 */
namespace Project.ScriptedCutscenes;

/// <summary>The raccoon comes home, looks round his furnished den, and stays: as a sticker.</summary>
public sealed class RacoonRoomClean(RacoonSet set) : RacoonCutscene(set)
{
    public required SimpleStickerSpawner racoonSpawner;
    public readonly KreoEvent onEndEvent = new();

    protected override string LockName => "RacoonCleaningRoom";

    public override string StateKey => "racoon_clean_room_cutscene";

    protected override IEnumerator<Wait> Script()
    {
        yield return Wait.Frame;
        LockPlayer();
        yield return PlayTheme(seconds: 1);

        racoonController.Scenelet.IsActive = true;
        yield return WalkIn();
        yield return Look(AnimationController.FacingDirection.Right);
        yield return Look(AnimationController.FacingDirection.Left);
        yield return Look(AnimationController.FacingDirection.Right);
        yield return Look(AnimationController.FacingDirection.Left);
        yield return Laugh();
        yield return Wait.Frame;

        StopTheme();
        baseCamera.IsActive = false;
        // Shuts out the player's skip for the last second, since Script is about to call Skip on
        // its own.
        ForbidSkipping();
        yield return Wait.Seconds(1);

        // The puppet makes way for the sticker behind the black, skipped or not.
        Skip();
    }

    protected override void ShowOutcome() => racoonSpawner.SpawnSticker();

    protected override IEnumerator<Wait> ReturnFromBlack()
    {
        yield return FadeTo(0);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Listeners learn of the end through this hook; Script does not raise the event itself.
    /// </summary>
    protected override void OnKeySet() => onEndEvent.Raise();

    private Wait Look(AnimationController.FacingDirection direction)
    {
        racoonController.SetFacingDirection(direction);
        return Wait.Seconds(0.8f);
    }
}
