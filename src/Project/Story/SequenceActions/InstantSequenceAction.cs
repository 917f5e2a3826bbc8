namespace Project.SequenceActions;

/// <summary>A step that does its work at once and lets a frame pass.</summary>
public abstract class InstantSequenceAction : SequenceAction
{
    public sealed override IEnumerator<Wait> ActionCoroutine()
    {
        Perform();
        yield return Wait.Frame;
    }

    /// <summary>The character of a definition's first live sticker, if it is one.</summary>
    protected static NPCController? CharacterOf(StickerDefinition definition) =>
        InstancedStickersManager.Instance.FirstInstanceOf(definition)?.WorldObject.Get<NPCController>();

    protected abstract void Perform();
}
