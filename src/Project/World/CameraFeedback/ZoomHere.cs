namespace Project.CameraFeedback;

/// <summary>A spot that can draw the player's eye with a brief, close zoom.</summary>
public abstract class ZoomHere : Component
{
    private const float zoomValue = 6;

    public float delay = 0.5f;

    protected void ZoomAfterDelay() =>
        Scheduler.After(this, delay, () => Global.CameraZoom.ZoomRoutineCustomZoom(Transform.Position, zoomValue));
}
