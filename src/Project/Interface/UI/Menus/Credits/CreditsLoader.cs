namespace Project.UI.Menus.Credits;

/// <summary>Saves the game and rolls the credits.</summary>
public sealed class CreditsLoader : Component
{
    public void Execute()
    {
        Global.Pause.Close();
        SaveManager.Instance.Save();
        Global.SceneController.ChangeWhenFree(SceneNames.CREDITS);
    }
}
