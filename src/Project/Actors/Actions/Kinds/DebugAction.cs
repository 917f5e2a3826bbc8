namespace Project.Actors.Actions;

/// <summary>Writes to the log, to show that a reaction is wired.</summary>
public sealed class DebugAction : ActorAction
{
    public string debugMessage = "";

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Log.Info($"{actionData.Receiver.ActorName}: {debugMessage}");
        yield return Wait.Seconds(1);
    }
}
