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
        Global.CurrentPlayer.Activate(LOCK_NAME);
        stateKeysController.SetStateKey(cinematicKey);
        SaveManager.Instance.Save();
        sceneChanger.ChangeScene();
    }
}
