namespace Project.SavingSystem;

/// <summary>Decides when the world is saved and restored, and holds the save between the two.</summary>
public sealed class SaveManager : Component
{
    private const float TimeDelayBetweenSaveByRoomChanged = 4;

    private static SaveManager? instance;

    private float timeOfLastSaveByRoomChanged;
    private SaveData? saveData;
    private Scene? restoredScene;

    static SaveManager() => Engine.ForgetAtShutdown(() => instance = null);

    public event Action? onSavingStarted;

    public event Action? onSavingFinished;

    public event Action? onLoadingStarted;

    public event Action? onLoadingFinished;

    public static SaveManager Instance => instance.OrMissing();

    public bool IsSaveDataLoading { get; private set; }

    public bool IsSaveDataSaving { get; private set; }

    /// <summary>Whether the loaded scene has had its save laid over it. Until then it shows a new game.</summary>
    public bool IsWorldRestored => restoredScene == Stage.ActiveScene;

    /// <summary>The save as it was last written. The file is read once a run.</summary>
    public SaveData SaveData => saveData ??= LoadFromFile();

    public bool HasSaveFile() => SerializationManager.HasSaveFile();

    public bool IsSavingEnabled() => SceneNames.IsGameplay(Global.SceneController.CurrentSceneName);

    public void DeleteCurrentSaveFile()
    {
        SerializationManager.Delete();
        saveData = null;
    }

    public void Save()
    {
        if (!IsSavingEnabled() || !IsWorldRestored)
        {
            return;
        }

        PendingChange.CommitAll();
        IsSaveDataSaving = true;
        Log.Guard(onSavingStarted);
        try
        {
            SaveGatherer.RefreshSaveData(SaveData);
            SerializationManager.Save(SaveData);
        }
        finally
        {
            IsSaveDataSaving = false;
            Log.Guard(onSavingFinished);
        }
    }

    public void Load()
    {
        if (!IsSavingEnabled())
        {
            SaveRestorer.DoBasicLoadFromEmptySaveData();
            return;
        }

        IsSaveDataLoading = true;
        Log.Guard(onLoadingStarted);
        try
        {
            if (!new SaveRestorer(SaveData).LoadWorld())
            {
                // The next save will leave out whatever could not be restored.
                Engine.Data.KeepCopy(SerializationManager.GetSavePath());
            }

            restoredScene = Stage.ActiveScene;
        }
        finally
        {
            IsSaveDataLoading = false;
            Log.Guard(onLoadingFinished);
        }
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        Room.onCurrentRoomChanged += OnCurrentRoomChanged;
        App.Closing += OnClosing;
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnCurrentRoomChanged;
        App.Closing -= OnClosing;
    }

    private static SaveData LoadFromFile() =>
        SerializationManager.Load(SerializationManager.GetSavePath()) ?? new SaveData();

    private void OnCurrentRoomChanged(Room room)
    {
        if (Room.HasChangedRoomSinceLoad
            && Clock.Now >= timeOfLastSaveByRoomChanged + TimeDelayBetweenSaveByRoomChanged)
        {
            // Once every listener has had its say, so that the save holds the room as visited, among the rest.
            timeOfLastSaveByRoomChanged = Clock.Now;
            Scheduler.After(this, 0, Save);
        }
    }

    // Half way through a cutscene or a door, the last save is a better place to come back to than this one.
    private void OnClosing()
    {
        if (Global.HasPlayer && Global.CurrentPlayer.IsHeldOnlyByWindows)
        {
            Save();
        }
    }
}
