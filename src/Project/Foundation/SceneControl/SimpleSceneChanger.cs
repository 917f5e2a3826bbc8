namespace Project;

/// <summary>Changes to another scene, once, when it is told to or when the player skips.</summary>
public sealed class SimpleSceneChanger : Component
{
    public bool suscribeToSkip;
    public required string mainTargetName;
    public readonly KreoEvent onEventCalled = new();

    private bool alreadyChangeScene;

    public void ChangeScene()
    {
        if (!alreadyChangeScene && Global.SceneController.ChangeScene(mainTargetName))
        {
            alreadyChangeScene = true;
            onEventCalled.Raise();
        }
    }

    protected override void OnFirstFrame()
    {
        if (suscribeToSkip)
        {
            Global.InputController.OnSkip += ChangeScene;
        }
    }

    protected override void OnDisable() => Global.InputController.OnSkip -= ChangeScene;
}
