/*
 * Sets the position relative to the parent, so the resulting place in the world depends on where
 * the parent is.
 */
namespace Project.SequenceActions;

/// <summary>Puts something at a point within its parent.</summary>
public sealed class MoveTransformToLocalPositionSequenceAction : InstantSequenceAction
{
    public required Transform transformToMove;
    public Vector2 localPosition;

    public override void RefreshEditorName() =>
        SetEditorName($"Move {transformToMove.Scenelet.Name} to {localPosition}");

    protected override void Perform() => transformToMove.LocalPosition = localPosition;
}
