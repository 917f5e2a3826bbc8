namespace Project.ScriptedCutscenes;

/// <summary>Drops a reward and turns the camera on it for a moment. It plays once, on being switched on.</summary>
public abstract class RewardShot(string lockName) : Component
{
    public required Scenelet focusCameraObject;
    public required SimpleStickerSpawner endStickerSpawner;

    private bool isAlreadyPlaying;

    public void StartCutscene()
    {
        if (!isAlreadyPlaying)
        {
            isAlreadyPlaying = true;
            StartRoutine(Script());
        }
    }

    protected override void OnEnable() => StartCutscene();

    private IEnumerator<Wait> Script()
    {
        Global.CurrentPlayer.Deactivate(lockName, deactivateUI: false);
        endStickerSpawner.SpawnSticker();
        yield return Wait.Seconds(1);

        focusCameraObject.IsActive = true;
        yield return Wait.Seconds(2);

        focusCameraObject.IsActive = false;
        Global.CurrentPlayer.Activate(lockName);
    }
}
