namespace Project.UI.Menus.Options;

/// <summary>Marks the root of the options window.</summary>
public sealed class OptionsController : Component
{
    public required MenuController menuController;

    public MenuController Menu => menuController;
}
