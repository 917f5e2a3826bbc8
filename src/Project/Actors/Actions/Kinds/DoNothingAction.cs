namespace Project.Actors.Actions;

/// <summary>Takes a frame and no more.</summary>
public sealed class DoNothingAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        yield return Wait.Frame;
    }
}
