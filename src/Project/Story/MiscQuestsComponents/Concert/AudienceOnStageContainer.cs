namespace Project.MiscQuestsComponents;

/// <summary>Counts the listeners before the stage. With enough of them and a musician, the concert is on.</summary>
public sealed class AudienceOnStageContainer : Component
{
    public required StickerContainer stickerContainer;

    /// <summary>The two containers name each other, so the scene sets this one once it has made both.</summary>
    public MusicianOnStageContainer? musicianOnStageContainer;

    public required SimpleQuestCondition audienceQuestCondition;
    public int requiredAudienceCount = 5;

    private readonly List<Stickable> npcs = [];

    public bool IsAudienceReady { get; private set; }

    public void CheckIfRequiredAudienceCompleted()
    {
        IsAudienceReady = npcs.Count >= requiredAudienceCount;
        if (IsAudienceReady && musicianOnStageContainer is { IsMusicianOnStage: true })
        {
            audienceQuestCondition.MarkAsComplete();
        }
    }

    protected override void OnCreate() => stickerContainer.OnStickerAdded += OnStickerAdded;

    protected override void OnDestroy() => stickerContainer.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable listener)
    {
        // After a load, a container is told of each sticker twice.
        if (!npcs.Contains(listener))
        {
            npcs.Add(listener);
            listener.onGrabbed += OnListenerGrabbed;
        }

        CheckIfRequiredAudienceCompleted();
    }

    private void OnListenerGrabbed(Stickable listener)
    {
        listener.onGrabbed -= OnListenerGrabbed;
        npcs.Remove(listener);
        CheckIfRequiredAudienceCompleted();
    }
}
