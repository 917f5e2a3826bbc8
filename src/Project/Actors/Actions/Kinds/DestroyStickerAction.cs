namespace Project.Actors.Actions;

/// <summary>Takes the sender's sticker out of the game. Nothing that needs the sender can come after it.</summary>
public sealed class DestroyStickerAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Audios.Play(Audios.Grab);
        InstancedStickersManager.Instance.DestroySticker(actionData.SenderSticker, saveDestroyedSticker: true);
        yield return Wait.Frame;
    }
}
