/*
 * Turns the sender's character to the front, plays its petting animation until the callback, and
 * only then delivers the effect to it.
 */
namespace Project.Actors.Actions;

/// <summary>The receiver pets the sender, who then hears an effect from it.</summary>
public sealed class PetAction : ActorAction
{
    private const string PET_TRIGGER = "Pet";

    public required Effect effectToSend;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        if (actionData is not { ReceiverCharacter: not null, SenderCharacter: { } pet })
        {
            yield break;
        }

        pet.Animations.SetFacingDirection(FacingDirection.Front);
        yield return UntilCalledBack(onEnd => pet.Animations.AnimateTrigger(PET_TRIGGER, 1, onEnd));

        // The roles swap here: the action's receiver is passed as the effect's sender. A pet that
        // hears no effects is passed over.
        ComponentsCacheManager.GetCachedComponent<IEffectReceiver>(pet.Scenelet)
            ?.ReceiveEffect(actionData.EffectReceiver, effectToSend);
    }
}
