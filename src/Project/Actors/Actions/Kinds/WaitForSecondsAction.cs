namespace Project.Actors.Actions;

/// <summary>A pause, for use between other actions.</summary>
public sealed class WaitForSecondsAction : ActorAction
{
    public float waitSeconds = 1;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        yield return Wait.Seconds(waitSeconds);
    }
}
