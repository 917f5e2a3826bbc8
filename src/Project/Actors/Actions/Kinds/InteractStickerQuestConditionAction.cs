namespace Project.Actors.Actions;

/// <summary>The receiver counts the sender's sticker as handed over, and the album as found.</summary>
public sealed class InteractStickerQuestConditionAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        StickerDefinition definition = actionData.SenderSticker.Definition;
        actionData.Receiver.Scenelet.Require<InteractionQuestCondition>().InteractWith(definition);
        Global.Album.TryUnlock(definition);
        yield return Wait.Frame;
    }
}
