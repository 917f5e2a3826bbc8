/*
 * Zooms the camera in on where the hero stands when the step runs, and moves on after a frame.
 */
namespace Project.SequenceActions;

/// <summary>Zooms in on the hero, until something zooms out again.</summary>
public sealed class ZoomInPlayerSequenceAction : SequenceAction
{
    public float zoom = 10;

    public override void RefreshEditorName() => SetEditorName("Zoom In Player");

    public override IEnumerator<Wait> ActionCoroutine()
    {
        // Without a live camera zoom the routine ends at once and the sequence carries on.
        if (Global.CameraZoom.IsAlive())
        {
            Global.CameraZoom.ZoomIn(Global.CurrentPlayer.HeroCharacterController.Transform.Position, zoom);
            yield return Wait.Frame;
        }
    }
}
