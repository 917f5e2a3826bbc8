/*
 * Has the receiver speak dialogueKey under the name key of its NPCBehaviourController, which it
 * must have. The action lasts until the End of what Say returns, plus one second.
 */
namespace Project.Actors.Actions;

/// <summary>The character says something, and pauses when it has been read.</summary>
public sealed class DialogueAction : ActorAction
{
    public required string dialogueKey;
    public Vector2 offset;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Scenelet speaker = actionData.Receiver.Scenelet;
        string nameKey = speaker.Require<NPCBehaviourController>().NameKey;

        yield return DialogueSystem.Instance.Say(nameKey, dialogueKey, speaker.Transform, offset, useZoom: true).End;
        yield return Wait.Seconds(1);
    }
}
