/*
 * Turns the receiving character towards the sender and starts its greeting a frame later, without
 * waiting for the wave to end; unless both are characters, nothing happens.
 */
namespace Project.Actors.Actions;

/// <summary>One character turns to another and waves.</summary>
public sealed class SayHelloAction : ActorAction
{
    private const string GREETING_TRIGGER = "SayHi";

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        if (actionData is { ReceiverCharacter: { } character, SenderCharacter: { } other })
        {
            character.Face(other.Position);
            yield return Wait.Frame;
            character.Animations.AnimateTrigger(GREETING_TRIGGER, 1, null);
        }
    }
}
