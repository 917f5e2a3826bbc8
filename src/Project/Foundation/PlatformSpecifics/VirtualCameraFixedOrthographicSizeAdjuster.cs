namespace Project.CameraZoomSystem;

/// <summary>Gives a camera a fixed size, widened on a tall screen so that nothing is cut off at the sides.</summary>
public sealed class VirtualCameraFixedOrthographicSizeAdjuster : Component
{
    public required float value;
    public VirtualCamera? cam;

    /// <summary>Makes no difference while every platform counts as mobile.</summary>
    public bool mobileOnly = true;

    public void Convert()
    {
        cam ??= Scenelet.Require<VirtualCamera>();
        cam.size = MathF.Max(value, value / Screen.Aspect);
    }

    protected override void OnFirstFrame() => Convert();
}
