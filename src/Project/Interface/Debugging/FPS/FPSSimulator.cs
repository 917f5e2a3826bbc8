/*
 * Enabling turns vertical sync off and sets the target rate; disabling puts both back. Outside a
 * debug build neither touches the settings, and the scenelet is destroyed.
 */
namespace Project.Debugging.FPS;

/// <summary>Holds a debug build to a chosen frame rate while it is enabled.</summary>
public sealed class FPSSimulator : Component
{
    private const int NormalFrameRate = 60;

    public int targetFrameRate = NormalFrameRate;

    private bool normalVSyncCount;

    protected override void OnCreate()
    {
        if (!App.IsDebugBuild)
        {
            Scenelet.Destroy();
        }
    }

    protected override void OnEnable()
    {
        if (App.IsDebugBuild)
        {
            // Has to be read before the next line overwrites it, as OnDisable restores it.
            normalVSyncCount = Screen.WaitsForVerticalSync;
            Screen.WaitsForVerticalSync = false;
            // Read only here, so a new rate takes effect at the next enabling.
            App.TargetFrameRate = targetFrameRate;
        }
    }

    protected override void OnDisable()
    {
        if (App.IsDebugBuild)
        {
            Screen.WaitsForVerticalSync = normalVSyncCount;
            // Returns to 60, whatever the rate was before.
            App.TargetFrameRate = NormalFrameRate;
        }
    }
}
