namespace Project;

/// <summary>Lets the splash animation hand over to the intro.</summary>
public sealed class UI_Splash : Component
{
    public void ChangeScene() => Global.SceneController.ChangeWhenFree(SceneNames.INTRO);
}
