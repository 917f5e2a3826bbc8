/*
 * Sends the performer walking to the sender's position and polls frame by frame until the movement
 * calls back on arrival, ordering a new walk when the sender strays.
 */
namespace Project.Actors.Actions;

/// <summary>The character walks to the sender, and changes course when the sender moves.</summary>
public sealed class MoveToAction : ActorAction
{
    private const float ReplanDistance = 1;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        NPCMovement movement = actionData.Performer.Movement;
        Actor sender = actionData.Sender;
        Vector2 target = sender.Position;
        bool hasArrived = false;

        movement.AutoMoveTo(target, () => hasArrived = true);
        yield return Wait.Frame;

        while (!hasArrived)
        {
            // Measured from the last target, not from the walker: a sender that drifts 0.9 keeps
            // the old course, one at 1.1 gets a new one.
            if (Vector2.Distance(sender.Position, target) > ReplanDistance)
            {
                target = sender.Position;
                movement.AutoMoveTo(target, () => hasArrived = true);
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }
}
