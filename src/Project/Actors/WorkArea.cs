namespace Project.Actors;

/// <summary>A place where a character can do a job once, for a sticker.</summary>
public sealed class WorkArea : Component
{
    public required StickerDefinition stickerToSpawn;
    public readonly KreoEvent onWorkFinished = new();
    public string onWorkedFinishedStateKey = "";

    private List<WorkSpot> workSpots = [];

    public bool IsAlreadyDone { get; private set; }

    private StateKeysController KeysController => field ??= Scenelet.RequireAbove<StateKeysController>();

    public WorkSpot? GetClosestWorkSpot(Vector2 workerPosition) =>
        workSpots.MinBy(spot => Vector2.DistanceSquared(spot.WorkPosition, workerPosition));

    public void FinishWork(WorkSpot workSpot)
    {
        if (IsAlreadyDone)
        {
            return;
        }

        // The hero may have left while the work went on, so the current room is not the one to ask.
        Room room = Scenelet.RequireAbove<Room>();
        Vector2 place = workSpot.SpawnPosition;
        Stickable reward = InstancedStickersManager.Instance.SpawnSticker(stickerToSpawn, place);
        reward.Setup(room, place, state: 0, setAsStickerMode: false, isWorldPosition: true, stickAnimation: false);

        KeysController.SetStateKey(onWorkedFinishedStateKey);
        IsAlreadyDone = true;
        onWorkFinished.Raise();
    }

    protected override void OnCreate()
    {
        workSpots = Scenelet.GetAllBelow<WorkSpot>();
        SaveManager.Instance.onLoadingFinished += ReadKey;
    }

    protected override void OnFirstFrame() => ReadKey();

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= ReadKey;

    private void ReadKey() => IsAlreadyDone |= KeysController.HasStateKey(onWorkedFinishedStateKey);
}
