namespace Project.Debugging.DevMenu;

/// <summary>A button that toggles the developer menu, and removes itself from a build that has none.</summary>
public sealed class ShowDevMenuButton : Component
{
    public required Button button;

    protected override void OnCreate() => button.onClick.Add(() => Global.DevMenu?.Toggle());

    protected override void OnFirstFrame()
    {
        if (!Global.DevMenu.IsAlive())
        {
            Scenelet.Destroy();
        }
    }
}
