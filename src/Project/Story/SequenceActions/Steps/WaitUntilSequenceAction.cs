namespace Project.SequenceActions;

/// <summary>Waits for something to come about, or for so long, whichever is sooner.</summary>
public sealed class WaitUntilSequenceAction : SequenceAction
{
    public required Func<bool> condition;
    public float timeOutInSeconds = 10;

    public override void RefreshEditorName() => SetEditorName($"Wait until done, or {timeOutInSeconds} seconds");

    public override IEnumerator<Wait> ActionCoroutine()
    {
        float deadline = Clock.Now + timeOutInSeconds;
        while (!condition() && Clock.Now < deadline)
        {
            yield return Wait.Frame;
        }
    }
}
