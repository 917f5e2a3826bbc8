namespace Project.SequenceActions;

/// <summary>Has a speaker say a text of the sequence's choosing, and waits until it has been read.</summary>
public sealed class DialogueSequenceAction : SequenceAction
{
    public BaseDialogue? target;
    public required string dialogueKey;

    public override void RefreshEditorName() => SetEditorName($"Dialogue - {dialogueKey}");

    public override void EasySetupWithScenelet(Scenelet? target) => this.target ??= target?.GetBelow<BaseDialogue>();

    public override IEnumerator<Wait> ActionCoroutine()
    {
        BaseDialogue speaker = target ?? throw new InvalidOperationException($"Nobody is to say {dialogueKey}.");
        yield return DialogueSystem.Instance
            .Say(speaker.NameKey, dialogueKey, speaker.Transform, hangsBelow: speaker.hangsBelow).End;
    }
}
