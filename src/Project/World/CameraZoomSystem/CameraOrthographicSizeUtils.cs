namespace Project.CameraZoomSystem;

/// <summary>Keeps a camera's view wide enough on a screen that is taller than it is wide.</summary>
public static class CameraOrthographicSizeUtils
{
    public static float AdjustOrthographicSize(float size) => Math.Max(
        AdjustCameraOrthographicSizeToDefaultLandscapeScreens(size), AdjustCameraOrthographicSizeToPortrait(size));

    /// <summary>A size at which neither half the height nor half the width is less than the one given.</summary>
    public static float AdjustCameraOrthographicSizeToPortrait(float size) => Math.Max(size, size / Screen.Aspect);

    public static float AdjustCameraOrthographicSizeToDefaultLandscapeScreens(float size) => size;
}
