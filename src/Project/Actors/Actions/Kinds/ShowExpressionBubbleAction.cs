namespace Project.Actors.Actions;

/// <summary>An emote pops up over the receiver. The action does not wait for it to go.</summary>
public sealed class ShowExpressionBubbleAction : ActorAction
{
    public required Sprite expressionSprite;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Actor receiver = actionData.Receiver;
        actionData.ReceiverCharacter?.Face(actionData.Sender.Position);
        PoolManager.Spawn(Global.ExpressionBubble, receiver.Position).Setup(expressionSprite, receiver.Transform);
        yield return Wait.Frame;
    }
}
