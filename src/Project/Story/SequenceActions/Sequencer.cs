namespace Project.SequenceActions;

/// <summary>Plays a small scripted scene, step after step, any number of times.</summary>
public sealed class Sequencer : Component
{
    private const string LOCK_PREFIX = "Sequencer_";

    public Scenelet? optionalTargetForEasierSetup;
    public Sequence sequence = new();

    public bool IsPlayingSequence { get; private set; }

    // A step may well destroy the sticker that carries its sequencer; the run must still give control back.
    private IMortal Owner => Global.HasPlayer ? Global.CurrentPlayer : this;

    public void PlaySequence() => PlaySequence(onFinished: null);

    public void PlaySequence(Action? onFinished) => Scheduler.Run(Owner, Play(onFinished));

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

    private IEnumerator<Wait> Play(Action? onFinished)
    {
        string lockName = LOCK_PREFIX + Scenelet.Name;
        PlayerController? player = sequence.TakePlayerControlDuringSequence ? Global.CurrentPlayer : null;

        IsPlayingSequence = true;
        player?.Deactivate(lockName, deactivateUI: false);
        yield return Wait.Frame;

        foreach (SequenceAction action in sequence.Actions.Where(action => action.Enabled))
        {
            // A routine of its own, so that a step that fails does not take the rest with it.
            yield return Wait.For(Scheduler.Run(Owner, action.ActionCoroutine()));
        }

        yield return Wait.Frame;
        player?.Activate(lockName);
        IsPlayingSequence = false;
        onFinished?.Invoke();
    }
}
