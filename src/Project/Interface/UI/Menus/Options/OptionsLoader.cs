namespace Project.UI.Menus.Options;

/// <summary>Makes the options window once, for the title screen and the pause window to share.</summary>
public sealed class OptionsLoader : Component
{
    public required Template<OptionsController> optionsWindowObject;

    private OptionsController? optionsInstance;

    public void Open() => optionsInstance?.Menu.Open();

    public void Close() => optionsInstance?.Menu.Close();

    protected override void OnCreate() => optionsInstance = optionsWindowObject.Copy(Scenelet);
}
