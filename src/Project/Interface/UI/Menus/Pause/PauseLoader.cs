namespace Project.UI.Menus.Pause;

/// <summary>Makes the pause window once, and keeps it for the whole run.</summary>
public sealed class PauseLoader : Component
{
    public required Template<PauseController> pauseWindowObject;

    private PauseController? pauseInstance;

    public void Toggle() => pauseInstance?.Toggle();

    public void Close() => pauseInstance?.Close();

    protected override void OnCreate() => pauseInstance = pauseWindowObject.Copy(Scenelet);
}
