namespace Project;

/// <summary>Walks a crowd on, one after another, each to a place of their own.</summary>
public sealed class PuppetsCrowdController : Component
{
    public required Puppet[] puppetsToControl;
    public float delayBetweenPuppets;
    public float waitSecondsToEnd = 2;

    private bool isOnAnimation;
    private int puppetsOnPosition;

    /// <summary>Whether every one of them has walked on and reached their place.</summary>
    public bool HaveAllArrived => puppetsOnPosition >= puppetsToControl.Length;

    public void EnterPuppets()
    {
        if (!isOnAnimation)
        {
            isOnAnimation = true;
            StopAllRoutines();
            StartRoutine(EntryRoutine());
        }
    }

    private IEnumerator<Wait> EntryRoutine()
    {
        puppetsOnPosition = 0;
        foreach (Puppet puppet in puppetsToControl)
        {
            puppet.PuppleObject.Transform.Position = puppet.InitialPosition.Position;
        }

        foreach (Puppet puppet in puppetsToControl)
        {
            puppet.PuppleObject.Scenelet.IsActive = true;
            puppet.PuppleObject.MoveTo(puppet.EndPosition.Position, () => puppetsOnPosition++);
            yield return Wait.Seconds(delayBetweenPuppets);
        }

        yield return Wait.Until(() => HaveAllArrived);
        yield return Wait.Seconds(waitSecondsToEnd);
        isOnAnimation = false;
    }

    /// <summary>One member of the crowd, and the way they go.</summary>
    public sealed record Puppet(
        string Name, NPCSimplePuppet PuppleObject, Transform InitialPosition, Transform EndPosition);
}
