namespace Project.Actors.Actions;

/// <summary>Pins the sender's sticker, so that the hand can no longer take it.</summary>
public sealed class SetStickerNotTakeableFromPlayerAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        actionData.SenderSticker.SetCanBeMoved(false);
        yield return Wait.Frame;
    }
}
