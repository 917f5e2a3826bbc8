namespace Project.UI.Menus.MainMenu;

/// <summary>Lays the menu scene over whatever is loaded, and takes it away again.</summary>
public sealed class MainMenuLoader : Component
{
    public void Load() => Stage.LoadOnTop(SceneNames.MAIN_MENU);

    public void UnLoadMainMenu() => Stage.Unload(SceneNames.MAIN_MENU);
}
