namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Lets a scene react to one kind of sticker entering or leaving a tracked container.</summary>
public sealed class StickerTrackerKreoEvent : StickerTrackerAnyKreoEvent
{
    public required StickerDefinition trackingSticker;

    protected override void OnStickerAdded(Stickable stickable)
    {
        if (stickable.Definition == trackingSticker)
        {
            base.OnStickerAdded(stickable);
        }
    }

    protected override void OnStickerRemoved(Stickable stickable)
    {
        if (stickable.Definition == trackingSticker)
        {
            base.OnStickerRemoved(stickable);
        }
    }
}
