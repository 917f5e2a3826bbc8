namespace Project.Tests.ActorsSystem;

/// <summary>An action that lasts a number of frames and notes the frames on which it starts and ends.</summary>
internal sealed class NotedAction(int frames = 10) : ActorAction
{
    public List<int> Starts { get; } = [];

    public List<int> Ends { get; } = [];

    protected override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        Starts.Add(Clock.Frame);
        for (int i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
        }

        Ends.Add(Clock.Frame);
    }
}
