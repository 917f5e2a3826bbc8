/*
 * Copies the target's position once, when the step runs, so a target that moves later is not
 * followed.
 */
namespace Project.SequenceActions;

/// <summary>Puts something where something else is.</summary>
public sealed class MoveTransformInstantlySequenceAction : InstantSequenceAction
{
    public required Transform transformToMove;
    public required Transform targetPoint;

    public override void RefreshEditorName() =>
        SetEditorName($"Move {transformToMove.Scenelet.Name} to {targetPoint.Scenelet.Name}");

    protected override void Perform() => transformToMove.Position = targetPoint.Position;
}
