/*
 * Starts a random camera shake and moves on after a frame, without waiting for it to finish.
 */
namespace Project.SequenceActions;

/// <summary>Shakes the camera every which way.</summary>
public sealed class ShakeRandomSequenceAction : InstantSequenceAction
{
    public float force = 5;

    public override void RefreshEditorName() => SetEditorName($"Shake Random - {force}");

    protected override void Perform() => Global.CameraShaker.RandomShake(force);
}
