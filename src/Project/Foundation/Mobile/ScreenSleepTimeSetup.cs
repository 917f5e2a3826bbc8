namespace Project.Mobile;

/// <summary>Keeps the screen from dimming while the game runs.</summary>
public sealed class ScreenSleepTimeSetup : Component
{
    public void Setup() => Screen.NeverSleeps = true;

    protected override void OnCreate() => Setup();
}
