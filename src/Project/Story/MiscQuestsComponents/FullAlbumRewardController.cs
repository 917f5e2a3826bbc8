namespace Project.MiscQuestsComponents;

/// <summary>Saves and leaves for the album's closing scene when the last sticker is found, once to a game.</summary>
public sealed class FullAlbumRewardController : Component
{
    private const string LOCK_NAME = "FullAlbumReward";

    public bool isEnabled = true;
    public required StateKeysController stateKeysController;
    public required SimpleSceneChanger sceneChanger;
    public string cinematicKey = "album_cinematic_watched";

    protected override void OnCreate() => Global.Album.onAlbumCompleted += OnAlbumCompleted;

    protected override void OnDestroy() => Global.Album.onAlbumCompleted -= OnAlbumCompleted;

    private void OnAlbumCompleted()
    {
        if (isEnabled && !stateKeysController.HasStateKey(cinematicKey))
        {
            Global.CurrentPlayer.Deactivate(LOCK_NAME, deactivateUI: false);
            Scheduler.After(this, 0.8f, PlayReward);
        }
    }

    private void PlayReward()
    {
        // A change already under way, such as the credits, would drop this one and the reward with it. It waits for
        // that change; if the change leaves this scene, the completion raised by the next load plays the reward.
        if (Global.SceneController.IsChangingScene)
        {
            Scheduler.After(this, 0, PlayReward);
            return;
        }

        Global.CurrentPlayer.Activate(LOCK_NAME);
        stateKeysController.SetStateKey(cinematicKey);
        SaveManager.Instance.Save();
        sceneChanger.ChangeScene();
    }
}
