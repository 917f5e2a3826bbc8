/*
 * Plays the scene in which a sticker puts the hippo to sleep. Script wakes the hippo, drops the
 * sticker and raises onMakeHipoSleep before the camera turns to him. ShowOutcome clears the props
 * and asks for the same sleep, so both paths go through MakeHipoSleep.
 */
namespace Project;

/// <summary>The raccoon sticks a nap on the hippo, who drops off across the ford.</summary>
public sealed class RacoonSleepsHippo(RacoonSet set) : RacoonPrank(set)
{
    public required AnimationController hippoAnimationController;
    public required SpriteRenderer sleepSticker;
    public required Transform sleepStickerEnterPosition;
    public required Scenelet hippoCamera;
    public required Template appearWorldParticles;
    public readonly KreoEvent onMakeHipoSleep = new();
    public required Sprite expressionSprite;
    public required NPCController npcToShowExpression;

    private bool makeHipoSleepExecuted;

    protected override string LockName => "RacoonSleepingHippo";

    public override string StateKey => "racoon-sleeps-hippo-cutscene";

    protected override IEnumerator<Wait> Script()
    {
        yield return Wait.Frame;
        LockPlayer();
        yield return Wait.Frame;
        yield return PlayTheme();
        // The hippo has to be awake at the start for his falling asleep to be seen.
        hippoAnimationController.ForceStopAnimation(SleepingHipo.IS_SLEEPING);
        yield return WalkIn();

        yield return TakeOutSheet();
        // Timed against DropSticker, which starts next: at 0.5 seconds the sticker has grown for
        // 0.3 and is in its 1 second hold.
        Scheduler.After(this, 0.5f, () => ExecuteExpression(expressionSprite, npcToShowExpression));
        yield return DropSticker(sleepSticker, 0.645034f, sleepStickerEnterPosition, appearWorldParticles);
        yield return Wait.Seconds(1);
        MakeHipoSleep();
        yield return LookThrough(hippoCamera);
        yield return PutSheetAway();

        yield return Laugh();
        yield return RunOff();
    }

    protected override void ShowOutcome()
    {
        PutAway(sleepSticker.Scenelet);
        hippoCamera.IsActive = false;
        MakeHipoSleep();
    }

    private static void ExecuteExpression(Sprite sprite, NPCController npc) =>
        PoolManager.Spawn(Global.ExpressionBubble, npc.Position).SetupWithCustomDuration(sprite, npc.Transform, 1.5f);

    private void MakeHipoSleep()
    {
        // A skip after Script has made the hippo sleep brings ShowOutcome here a second time. The
        // flag is set before the event is raised and is not reset, so listeners hear it once per
        // instance.
        if (!makeHipoSleepExecuted)
        {
            makeHipoSleepExecuted = true;
            onMakeHipoSleep.Raise();
        }
    }
}
