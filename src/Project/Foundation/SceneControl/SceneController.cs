namespace Project;

/// <summary>Changes the scene behind the cover, one change at a time.</summary>
public sealed class SceneController : Component
{
    public float transitionTime = 0.5f;
    public float extraLoadingTime = 0.25f;
    public required HoleTransition transition;

    public bool IsChangingScene { get; private set; }

    /// <summary>The scene being changed to, or last changed to.</summary>
    public string CurrentSceneName { get; private set; } = "";

    public string PreviousSceneName { get; private set; } = "";

    /// <summary>Returns false, and drops the request with its callback, while another change runs.</summary>
    public bool ChangeScene(string sceneName, Action? onTransitionEnded = null)
    {
        if (IsChangingScene)
        {
            return false;
        }

        StartRoutine(Change(sceneName, onTransitionEnded));
        return true;
    }

    /// <summary>
    /// For a request that nobody will repeat: it waits for the cover to open, and lapses if the scene that made it
    /// has gone by then.
    /// </summary>
    public void ChangeWhenFree(string sceneName) => StartRoutine(Insist(sceneName, Stage.ActiveScene));

    public bool ChangeToPreviousScene() => ChangeScene(PreviousSceneName);

    public bool ChangeToMainMenuScene() => ChangeScene(SceneNames.TITLE);

    protected override void OnCreate() => CurrentSceneName = Stage.ActiveScene.Name;

    protected override void OnEnable() => transition.InstantShow();

    private IEnumerator<Wait> Insist(string sceneName, Scene asker)
    {
        while (Stage.ActiveScene == asker && !ChangeScene(sceneName))
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Change(string sceneName, Action? onTransitionEnded)
    {
        IsChangingScene = true;
        transition.Hide(transitionTime, null);
        yield return Wait.Seconds(transitionTime);

        (string, string) namesBefore = (PreviousSceneName, CurrentSceneName);
        (PreviousSceneName, CurrentSceneName) = (CurrentSceneName, sceneName);
        SceneLoad load = Stage.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);

        if (load.HasFailed)
        {
            // The engine has logged why, and the old scene is still there to open the cover on.
            (PreviousSceneName, CurrentSceneName) = namesBefore;
        }

        yield return Wait.Seconds(extraLoadingTime);
        transition.Show(transitionTime, null);
        yield return Wait.Seconds(transitionTime);

        IsChangingScene = false;
        onTransitionEnded?.Invoke();
    }
}
