namespace Project.StateKeys;

/// <summary>Tells a scene, once the save is in, whether a key is held.</summary>
public sealed class OnSaveDataLoadingFinishedHasStateKeyKreoEvent : Component
{
    public required StateKeysController controller;
    public required string key;
    public readonly KreoEvent hasKeyEvent = new();
    public readonly KreoEvent hasNotKeyEvent = new();

    /// <summary>Set on something made during play, which has missed the load.</summary>
    public bool doesItSpawnsOnRuntime;

    protected override void OnCreate()
    {
        SaveManager.Instance.onLoadingFinished += OnLoadingFinished;
        if (doesItSpawnsOnRuntime && !SaveManager.Instance.IsSaveDataLoading)
        {
            OnLoadingFinished();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!SaveManager.Instance.IsSavingEnabled())
        {
            OnLoadingFinished();
        }
    }

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= OnLoadingFinished;

    private void OnLoadingFinished() => (controller.HasStateKey(key) ? hasKeyEvent : hasNotKeyEvent).Raise();
}
