namespace Project.MiscQuestsComponents;

/// <summary>The stage itself: it knows whether the musician stands on it.</summary>
public sealed class MusicianOnStageContainer : Component
{
    public required StickerContainer stickerContainer;
    public required StickerDefinition magicMusicianSticker;
    public required AudienceOnStageContainer audienceOnStageContainer;
    public readonly KreoEvent onMusicianPlacedAndAudienceNotReady = new();

    private Stickable? musician;

    public bool IsMusicianOnStage => musician.IsAlive();

    /// <summary>Swaps the musician for the one whose playing others can hear.</summary>
    public void ReplaceMusician()
    {
        if (!musician.IsAlive())
        {
            return;
        }

        Stickable magicMusician = musician.EvolveInto(magicMusicianSticker);
        musician = null;
        Scheduler.After(magicMusician, 1, () => magicMusician.Scenelet.GetBelow<EffectSender>()?.SendEffect());
    }

    protected override void OnCreate() => stickerContainer.OnStickerAdded += OnStickerAdded;

    protected override void OnDestroy() => stickerContainer.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable added)
    {
        // After a load, a container is told of each sticker twice.
        if (added == musician)
        {
            return;
        }

        musician = added;
        added.onGrabbed += OnMusicianGrabbed;
        if (!audienceOnStageContainer.IsAudienceReady)
        {
            onMusicianPlacedAndAudienceNotReady.Raise();
        }

        audienceOnStageContainer.CheckIfRequiredAudienceCompleted();
    }

    private void OnMusicianGrabbed(Stickable grabbed)
    {
        grabbed.onGrabbed -= OnMusicianGrabbed;
        musician = null;
    }
}
