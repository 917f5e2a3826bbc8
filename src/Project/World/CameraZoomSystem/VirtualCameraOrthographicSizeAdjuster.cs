namespace Project.CameraZoomSystem;

/// <summary>Starts a virtual camera at the player's walking size, fitted to the screen's shape.</summary>
public sealed class VirtualCameraOrthographicSizeAdjuster : Component
{
    /// <summary>The one on the same scenelet, unless another is given.</summary>
    public VirtualCamera? cam;

    public void Convert() => cam?.size = CameraOrthographicSizeUtils.AdjustOrthographicSize(cam.size);

    protected override void OnCreate() => cam ??= Scenelet.Get<VirtualCamera>();

    protected override void OnFirstFrame()
    {
        cam?.size = Global.CurrentPlayer.DefaultCameraOrthographicSize;
        Convert();
    }
}
