namespace Project.SequenceActions;

/// <summary>Plays another sequence to its end. That one takes and gives back its own lock.</summary>
public sealed class RunSequenceSequenceAction : SequenceAction
{
    public required Sequencer sequencer;

    public override void RefreshEditorName() => SetEditorName($"Sequencer: {sequencer.Scenelet.Name}");

    public override IEnumerator<Wait> ActionCoroutine()
    {
        sequencer.PlaySequence();
        yield return Wait.Frame;
        while (sequencer.IsPlayingSequence)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }
}
