namespace Project.SequenceActions;

/// <summary>Plays a small scripted scene, step after step, any number of times.</summary>
public sealed class Sequencer : Component
{
    private const string LOCK_PREFIX = "Sequencer_";

    public Scenelet? optionalTargetForEasierSetup;
    public Sequence sequence = new();

    /// <summary>
    /// With a hint, the scene can be skipped while it plays: the rest of its steps are left out, <see cref="onSkipped"/>
    /// puts the world as they would have left it, and whatever was to follow the scene follows.
    /// </summary>
    public SkipHintControl? skipHint;

    public readonly KreoEvent onSkipped = new();

    private Routine? run;
    private Routine? step;

    // What follows the run that a skip cuts short.
    private Action? afterwards;

    public bool IsPlayingSequence { get; private set; }

    private string LockName => LOCK_PREFIX + Scenelet.Name;

    // A step may well destroy the sticker that carries its sequencer; the run must still give control back.
    private IMortal Owner => Global.HasPlayer ? Global.CurrentPlayer : this;

    public void PlaySequence() => PlaySequence(onFinished: null);

    public void PlaySequence(Action? onFinished)
    {
        afterwards = onFinished;
        run = Scheduler.Run(Owner, Play(onFinished));
    }

    public void AddSequenceActionToSequence(SequenceAction newAction) => sequence.AddSequenceAction(newAction);

    /// <summary>Fills in what the steps have left open from <see cref="optionalTargetForEasierSetup"/>.</summary>
    public void RefreshSequenceWithOptionalSceneletTarget()
    {
        foreach (SequenceAction action in sequence.Actions)
        {
            action.EasySetupWithScenelet(optionalTargetForEasierSetup);
        }
    }

    protected override void OnCreate()
    {
        foreach (SequenceAction action in sequence.Actions)
        {
            action.RefreshEditorName();
        }
    }

    protected override void OnDestroy() => Global.InputController.OnSkip -= Skip;

    private IEnumerator<Wait> Play(Action? onFinished)
    {
        PlayerController? player = sequence.TakePlayerControlDuringSequence ? Global.CurrentPlayer : null;

        IsPlayingSequence = true;
        player?.Deactivate(LockName, deactivateUI: false);
        OfferSkip(true);
        yield return Wait.Frame;

        foreach (SequenceAction action in sequence.Actions.Where(action => action.Enabled))
        {
            // A routine of its own, so that a step that fails does not take the rest with it.
            step = Scheduler.Run(Owner, action.ActionCoroutine());
            yield return Wait.For(step);
        }

        OfferSkip(false);
        yield return Wait.Frame;
        player?.Activate(LockName);
        IsPlayingSequence = false;
        onFinished?.Invoke();
    }

    private void Skip()
    {
        OfferSkip(false);
        run?.Stop();
        step?.Stop();
        onSkipped.Raise();
        if (sequence.TakePlayerControlDuringSequence)
        {
            Global.CurrentPlayer.Activate(LockName);
        }

        IsPlayingSequence = false;
        afterwards?.Invoke();
    }

    private void OfferSkip(bool isOffered)
    {
        if (skipHint is null)
        {
            return;
        }

        skipHint.IsEnabled = isOffered;
        Global.InputController.OnSkip -= Skip;
        if (isOffered)
        {
            Global.InputController.OnSkip += Skip;
        }
    }
}
