namespace Project;

/// <summary>Leads from the first scene to the splash, and starts play whenever the world has loaded.</summary>
public sealed class GameStartup : Component
{
    // Long enough for everything in the scene to have had its first frame before the save is laid over it.
    private const float LoadDelay = 0.25f;

    private static readonly string[] showStartMenuOnScenes = ["Map", "TechDemoMap"];

    protected override void OnCreate() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnFirstFrame()
    {
        if (Stage.ActiveScene.Name.Contains(SceneNames.STARTUP))
        {
            Global.SceneController.ChangeScene(SceneNames.SPLASH);
        }
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene)
    {
        if (DoesSceneNameContainsAnyString(scene.Name, showStartMenuOnScenes))
        {
            StartGame();
        }
    }

    private static bool DoesSceneNameContainsAnyString(string sceneName, string[] parts) =>
        parts.Any(sceneName.Contains);

    private static void StartGame()
    {
        Global.CurrentPlayer.Activate("");
        Scheduler.After(Global.CurrentPlayer, LoadDelay, SaveManager.Instance.Load);
    }
}
