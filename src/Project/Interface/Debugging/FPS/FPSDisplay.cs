/*
 * Keeps a smoothed frame time and prints it with the matching rate each frame. In a build that is
 * not for debugging it disables and destroys itself on the first frame.
 */
namespace Project.Debugging.FPS;

/// <summary>Shows the frame time in the top left corner of a debug build.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public Colour labelColor = Colour.White;

    private float deltaTime;

    protected override void OnFirstFrame()
    {
        if (App.IsDebugBuild)
        {
            Log.Warning("FPS Display must be on test builds only.");
        }
        else
        {
            IsEnabled = false;
            Scenelet.Destroy();
        }
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame: from 16 ms, a frame of 36 ms gives 18 ms,
        // which steadies the text.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;

        // Two percent of the screen, rounded down: 1080 gives 21.
        int height = Screen.Height * 2 / 100;
        var area = new Box(new Vector2(0, Screen.Height - height), Screen.Size);
        string text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        TextOverlay.Print(text, area, height, labelColor);
    }
}
