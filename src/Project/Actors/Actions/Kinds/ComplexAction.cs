/*
 * Starts its actions in array order, each with the same request, and goes on when the running one
 * calls onFinished.
 */
namespace Project.Actors.Actions;

/// <summary>Several actions, one after another, for the same request.</summary>
public sealed class ComplexAction : ActorAction
{
    public required ActorAction[] actions;
    public float timeBetweenActions;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        foreach (ActorAction action in actions)
        {
            // No onCancel is passed, so a step is not cancelled when the request stops being
            // valid.
            yield return UntilCalledBack(onFinished => action.ExecuteCoroutine(actionData, onFinished: onFinished));
            // The pause follows the last action too.
            if (timeBetweenActions > 0)
            {
                yield return Wait.Seconds(timeBetweenActions);
            }
        }
    }
}
