namespace Project.Utilities;

/// <summary>Keeps a transform at the position of one, the rotation of another and the scale of a third.</summary>
public sealed class CopyTransform : Component
{
    public Transform? targetTransform;
    public Transform? goalPositionTransform;
    public Transform? goalRotationTransform;
    public Transform? goalScaleTransform;

    protected override void OnFrame()
    {
        if (targetTransform is not { } target)
        {
            return;
        }

        if (goalPositionTransform is not null)
        {
            target.Position = goalPositionTransform.Position;
        }

        if (goalRotationTransform is not null)
        {
            target.Rotation = goalRotationTransform.Rotation;
        }

        if (goalScaleTransform is not null)
        {
            target.LocalScale = goalScaleTransform.LocalScale;
        }
    }
}
