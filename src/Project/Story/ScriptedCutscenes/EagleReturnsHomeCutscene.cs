/*
 * Plays a cutscene as two coroutines that share the eagle, the camera and one named lock on the
 * player. The first takes the lock, flies the eagle to its end position and raises
 * OnFirstPartEnded. The second waits for a flap, spawns the sticker, gives the lock back and
 * raises OnSecondPartEnded. Starting either part, or disabling the component, stops the routine
 * that is running, and a part cut short raises no end event.
 */
namespace Project;

/// <summary>
/// The young eagle flies home, then shakes a reward loose. The player stays locked between the two parts, so the
/// scene must start the second.
/// </summary>
public sealed class EagleReturnsHomeCutscene : Component
{
    /// <summary>
    /// The first part locks under this name and the second unlocks under it, so both must use the
    /// same one.
    /// </summary>
    private const string LOCK_NAME = "EagleReturnsHome";

    public required Scenelet rewardsParent;
    public required Scenelet eagleParent;
    public required AnimationController eagleController;
    public required Transform eagleInitialPosition;
    public required Transform eagleEndPosition;
    public required SimpleStickerSpawner spawner;
    public required Scenelet baseCamera;
    public readonly KreoEvent OnFirstPartEnded = new();
    public readonly KreoEvent OnSecondPartEnded = new();

    public void StartFirstPart()
    {
        StopAllRoutines();
        StartRoutine(FirstPart());
    }

    public void StartSecondPart()
    {
        StopAllRoutines();
        StartRoutine(SecondPart());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FirstPart()
    {
        Global.CurrentPlayer.Deactivate(LOCK_NAME, deactivateUI: false);
        eagleParent.Transform.Position = eagleInitialPosition.Position;
        rewardsParent.IsActive = true;
        eagleController.ForceStartAnimation(AnimationController.IS_RUNNING);
        yield return Wait.Seconds(1.5f);

        baseCamera.IsActive = true;
        Audios.Play(Audios.Fly);
        // The camera stays on for about four seconds: two of flight, one until the running
        // animation stops and one after it.
        yield return Tween.Move(eagleParent, eagleEndPosition.Position, 2).Eased(Ease.OutSine).End;
        yield return Wait.Seconds(1);

        eagleController.ForceStopAnimation(AnimationController.IS_RUNNING);
        yield return Wait.Seconds(1);
        baseCamera.IsActive = false;
        yield return Wait.Seconds(1);
        yield return Wait.Frame;
        OnFirstPartEnded.Raise();
    }

    private IEnumerator<Wait> SecondPart()
    {
        yield return Wait.Seconds(1.5f);

        baseCamera.IsActive = true;
        // The callback sets this flag and the wait below polls it, so the sticker falls with the
        // flap and not after a fixed time. The animation must reach its callback for the scene to
        // go on.
        bool hasFlapped = false;
        eagleController.AnimateTrigger("Flap", 1, () => hasFlapped = true);
        yield return Wait.Until(() => hasFlapped);

        spawner.SpawnSticker();
        Audios.Play(Audios.EagleSimpleFlap);
        baseCamera.IsActive = false;
        yield return Wait.Seconds(1);

        Global.CurrentPlayer.Activate(LOCK_NAME);
        yield return Wait.Frame;
        OnSecondPartEnded.Raise();
    }
}
