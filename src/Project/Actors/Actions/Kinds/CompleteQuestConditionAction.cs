/*
 * Looks for an IQuestCondition on the sender's scenelet, marks it complete and waits a frame. If
 * there is none, it logs an error and ends at once.
 */
namespace Project.Actors.Actions;

/// <summary>Completes the quest condition that the sender carries.</summary>
public sealed class CompleteQuestConditionAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Scenelet sender = actionData.Sender.Scenelet;
        if (sender.Get<IQuestCondition>() is not { } condition)
        {
            Log.Error($"There is no QuestCondition to complete on {sender.Name}");
            yield break;
        }

        condition.MarkAsComplete();
        yield return Wait.Frame;
    }
}
