/*
 * Tells the global camera zoom to close in on the target's position, then ends after one frame
 * rather than waiting for the zoom.
 */
namespace Project.SequenceActions;

/// <summary>Zooms in on something, until something zooms out again.</summary>
public sealed class ZoomInSequenceAction : SequenceAction
{
    public Transform? target;
    public float zoom = 10;

    public override void RefreshEditorName() => SetEditorName($"Zoom In - {target?.Scenelet.Name ?? "null"}");

    public override void EasySetupWithScenelet(Scenelet? target) => this.target ??= target?.Transform;

    public override IEnumerator<Wait> ActionCoroutine()
    {
        Transform subject = target ?? throw new InvalidOperationException("There is nothing to zoom in on.");
        // With no living camera zoom the step ends at once, without yielding a frame.
        if (Global.CameraZoom.IsAlive())
        {
            Global.CameraZoom.ZoomIn(subject.Position, zoom);
            yield return Wait.Frame;
        }
    }
}
