namespace Project.ScriptedCutscenes;

/// <summary>
/// What the raccoon's scenes have in common. Each plays once, on being switched on, and however it ends it leaves
/// the same world behind: its outcome in place, its key set, the HUD back and the player in control.
/// </summary>
public abstract partial class RacoonCutscene(RacoonSet set) : Component
{
    protected readonly StateKeysController stateKeys = set.Keys;
    protected readonly AnimationController racoonController = set.Racoon;
    protected readonly Transform racoonEnterPosition = set.EnterPosition;
    protected readonly Scenelet baseCamera = set.Camera;
    protected readonly SoundSource racoonThemeAudioSource = set.Theme;
    protected readonly SkipHintControl skipControl = set.SkipHint;
    protected readonly Scenelet skipCanvasObject = set.SkipCanvas;
    protected readonly FadeGroup faderGroup = set.Fader;

    private bool isAlreadyPlaying;
    private bool isPlayerLocked;
    private bool isOutcomeShown;
    private Tween? skipFade;
    private PendingChange? ending;

    protected abstract string LockName { get; }

    public abstract string StateKey { get; }

    public void StartCutscene()
    {
        if (!isAlreadyPlaying)
        {
            isAlreadyPlaying = true;
            StartRoutine(Script());
        }
    }

    /// <summary>Jumps to the end behind a fade to black.</summary>
    public void Skip()
    {
        if (!Scenelet.IsActiveInScene || skipFade is not null)
        {
            return;
        }

        ForbidSkipping();
        StopAllRoutines();
        PromiseEnding();
        racoonController.SetVelocity(Vector2.Zero);
        StartRoutine(SkipRoutine());
    }

    protected abstract IEnumerator<Wait> Script();

    /// <summary>Puts the world as the scene leaves it, from any moment of the script. It is called once.</summary>
    protected abstract void ShowOutcome();

    /// <summary>
    /// What follows in a skip once the screen is black and the outcome is in place. The player is given control back
    /// only after it, so that no one walks about under the black.
    /// </summary>
    protected virtual IEnumerator<Wait> ReturnFromBlack()
    {
        yield return FadeTo(0);
    }

    protected virtual void OnKeySet()
    {
    }

    protected virtual void ListenForSkip() => Global.InputController.OnSkip += Skip;

    protected virtual void StopListeningForSkip() => Global.InputController.OnSkip -= Skip;

    protected override void OnEnable() => StartCutscene();

    protected override void OnDisable()
    {
        StopListeningForSkip();
        StopAllRoutines();
    }

    protected void LockPlayer()
    {
        ContextCanvasController.DeactivateAllCanvas();
        Global.CurrentPlayer.Deactivate(LockName, deactivateUI: false);
        isPlayerLocked = true;
    }

    protected void ReleasePlayer()
    {
        if (isPlayerLocked)
        {
            isPlayerLocked = false;
            Global.CurrentPlayer.Activate(LockName);
        }
    }

    protected void ForbidSkipping()
    {
        skipControl.IsEnabled = false;
        StopListeningForSkip();
    }

    protected Wait FadeTo(float alpha)
    {
        skipFade = Tween.Alpha(faderGroup, alpha, 1);
        return skipFade.End;
    }

    protected void End() => ending?.Commit();

    // From here on a save brings the scene to its end first, so no file holds a prank without its key.
    private void PromiseEnding() => ending ??= PendingChange.Begin(this, Finish);

    private IEnumerator<Wait> SkipRoutine()
    {
        yield return FadeTo(1);
        ClearStage();
        yield return Wait.Through(ReturnFromBlack());
        End();
    }

    private void ClearStage()
    {
        if (!isOutcomeShown)
        {
            isOutcomeShown = true;
            StopTheme();
            racoonController.Scenelet.IsActive = false;
            baseCamera.IsActive = false;
            skipCanvasObject.IsActive = false;
            ShowOutcome();
        }
    }

    private void Finish()
    {
        skipFade?.Cancel();
        if (skipFade is not null && faderGroup.Alpha > 0)
        {
            FadeTo(0);
        }

        ForbidSkipping();
        ClearStage();
        ReleasePlayer();
        stateKeys.SetStateKey(StateKey);
        OnKeySet();
        ContextCanvasController.ActivateAllCanvas();
        Scenelet.IsActive = false;
    }
}
