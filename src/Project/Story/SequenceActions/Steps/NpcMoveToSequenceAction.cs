namespace Project.SequenceActions;

/// <summary>Walks a character to a point, and waits until it arrives, gives the walk up or runs out of time.</summary>
public sealed class NpcMoveToSequenceAction : SequenceAction
{
    public required NPCController npc;
    public required Transform targetPoint;
    public bool hasTimeOut;
    public float timeOutInSeconds;

    public override void RefreshEditorName() =>
        SetEditorName($"Move {npc.Stickable.Scenelet.Name} to {targetPoint.Scenelet.Name}");

    public override IEnumerator<Wait> ActionCoroutine()
    {
        bool hasArrived = false;
        Action onArrived = () => hasArrived = true;
        NPCMovement movement = npc.Movement;
        movement.AutoMoveTo(targetPoint.Position, onArrived);

        float timeLeft = hasTimeOut ? timeOutInSeconds : float.PositiveInfinity;
        while (!hasArrived && timeLeft > 0 && movement.IsRunning && movement.IsWalkingFor(onArrived))
        {
            timeLeft -= Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
