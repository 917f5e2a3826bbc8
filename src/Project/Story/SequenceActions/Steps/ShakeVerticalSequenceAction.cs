/*
 * Starts a vertical camera shake and moves on after a frame, without waiting for it to finish.
 */
namespace Project.SequenceActions;

/// <summary>Thumps the camera up and down.</summary>
public sealed class ShakeVerticalSequenceAction : InstantSequenceAction
{
    public float force = 0.5f;

    public override void RefreshEditorName() => SetEditorName($"Shake Vertical - {force}");

    protected override void Perform() => Global.CameraShaker.VerticalShake(force);
}
