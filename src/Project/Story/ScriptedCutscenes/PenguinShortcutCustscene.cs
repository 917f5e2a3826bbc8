/*
 * Runs a skippable cutscene whose endings all go through Skip: the player's skip, a missing
 * penguin and the script's own last step. Enabling the component starts Script, which locks the
 * player, swaps the real characters for puppets behind a fade and plays the two falls. Skip stops
 * that and starts SkipRoutine, which alone raises OnEnd, swaps the characters back, unlocks the
 * player and switches the scenelet off.
 */
namespace Project;

/// <summary>
/// The penguin's slide: a doughnut goes down it, then the hero. Puppets stand in for the real hero and penguin, and
/// the scene always ends behind a fade to black, where <see cref="OnEnd"/> moves the hero.
/// </summary>
public sealed class PenguinShortcutCustscene : Component
{
    private const string IS_JUMPING = "IsJumping";

    public required AnimationController tolviPuppetController;
    public float tolviFallingDuration = 1;
    public required Bezier tolviFallingBezier;
    public required StickerDefinition realPenguinDefiner;
    public required AnimationController penguinController;
    public float donutFallingDuration = 1;
    public required Bezier donutFallingBezier;
    public required Transform donutTransform;
    public required Scenelet focusCameraObject;
    public required SkipHintControl skipHint;
    public required Scenelet skipCanvasObject;
    public required FadeGroup faderGroup;
    public readonly KreoEvent OnEnd = new();
    /// <summary>
    /// Locks and later unlocks the player, so it must not change while the scene runs.
    /// </summary>
    public string deactivationNameId = "PenguinShortcut";

    private Scenelet? realPenguinObject;
    private Scenelet? realPlayerPuppet;

    public void StartCutscene() => StartRoutine(Script());

    public void Skip()
    {
        // Unsubscribing comes first, so that a second press cannot stop the ending and start it
        // over.
        ForbidSkipping();
        ContextCanvasController.ActivateAllCanvas();
        StopAllRoutines();
        StartRoutine(SkipRoutine());
    }

    protected override void OnEnable() => StartCutscene();

    protected override void OnDisable()
    {
        // Removing a handler that ForbidSkipping has already removed does nothing, so this holds
        // at any stage of the scene.
        Global.InputController.OnSkip -= Skip;
        StopAllRoutines();
    }

    private static IEnumerator<Wait> Fall(Transform faller, Bezier curve, float seconds)
    {
        // Progress is the share of the time gone by: 0.5 seconds into a fall of 2 gives 0.25. It
        // stays below 1, and a duration of zero skips the loop, so nothing is divided by zero.
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            faller.Position = curve.At(elapsed / seconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Script()
    {
        Global.CurrentPlayer.Deactivate(deactivationNameId, deactivateUI: false);
        ContextCanvasController.DeactivateAllCanvas();
        skipHint.IsEnabled = true;
        Global.InputController.OnSkip += Skip;
        skipCanvasObject.IsActive = true;
        faderGroup.Alpha = 0;
        yield return FadeTo(1).End;

        // The screen is black by now, so the puppets can be placed and swapped in unseen.
        donutTransform.Position = donutFallingBezier.At(0);
        tolviPuppetController.Transform.Position = tolviFallingBezier.At(0);
        realPlayerPuppet = Global.CurrentPlayer.HeroCharacterController.Puppet;
        realPenguinObject = InstancedStickersManager.Instance.FirstInstanceOf(realPenguinDefiner)?.Scenelet;
        ShowStandIns(true);
        if (realPenguinObject is null)
        {
            Log.Info("<color=yellow>Penguin not found. Skiping...</color>");
            Skip();
            // Skip has already started the ending, so the script must not go on to fade the screen
            // back in.
            yield break;
        }

        yield return FadeTo(0).End;
        focusCameraObject.IsActive = true;
        yield return Wait.Seconds(2);

        penguinController.SimpleTrigger("Flap");
        yield return Wait.Through(Fall(donutTransform, donutFallingBezier, donutFallingDuration));
        yield return Wait.Seconds(1);

        // This fade is not awaited and runs alongside the jump. With the default fall of 1 second,
        // the 0.5 second wait and the fall take 1.5 seconds together, so the screen turns black
        // just as the hero lands.
        FadeTo(1, seconds: 1.5f).Eased(Ease.InSine);
        ForbidSkipping();
        tolviPuppetController.ForceStartAnimation(IS_JUMPING);
        yield return Wait.Seconds(0.5f);

        yield return Wait.Through(Fall(tolviPuppetController.Transform, tolviFallingBezier, tolviFallingDuration));
        tolviPuppetController.ForceStopAnimation(IS_JUMPING);
        Skip();
    }

    private IEnumerator<Wait> SkipRoutine()
    {
        yield return FadeTo(1).End;
        // Raised under black and before the real characters return, so whatever listeners move is
        // in place when they reappear.
        OnEnd.Raise();
        focusCameraObject.IsActive = false;
        ShowStandIns(false);
        yield return Wait.Seconds(3);

        yield return FadeTo(0).End;
        skipCanvasObject.IsActive = false;
        Global.CurrentPlayer.Activate(deactivationNameId);
        // This has to be last, because switching the scenelet off runs OnDisable, which stops all
        // routines, this one included.
        Scenelet.IsActive = false;
    }

    private void ShowStandIns(bool areShown)
    {
        penguinController.Scenelet.IsActive = areShown;
        donutTransform.Scenelet.IsActive = areShown;
        tolviPuppetController.Scenelet.IsActive = areShown;
        // The real characters are looked up only after the first fade. If the player skips during
        // it, on the first run, both are still null and are left as they are.
        realPlayerPuppet?.IsActive = !areShown;
        realPenguinObject?.IsActive = !areShown;
    }

    private void ForbidSkipping()
    {
        skipHint.IsEnabled = false;
        Global.InputController.OnSkip -= Skip;
    }

    private Tween FadeTo(float alpha, float seconds = 1)
    {
        // A skip can come in the middle of a fade, and two tweens would then pull the same alpha
        // in different directions.
        Tween.CancelAll(faderGroup.Scenelet);
        return Tween.Alpha(faderGroup, alpha, seconds);
    }
}
