/*
 * Turns the receiving character towards the sender's position and takes one frame; unless both are
 * characters it ends at once, changing nothing.
 */
namespace Project.Actors.Actions;

/// <summary>One character turns to another.</summary>
public sealed class FaceDirectionAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        if (actionData is { ReceiverCharacter: { } character, SenderCharacter: { } other })
        {
            character.Face(other.Position);
            yield return Wait.Frame;
        }
    }
}
