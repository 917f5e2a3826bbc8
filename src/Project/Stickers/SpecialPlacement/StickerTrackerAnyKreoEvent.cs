/*
 * Passes the tracker's added and removed events on as KreoEvents from creation until destruction,
 * by way of virtual methods that StickerTrackerKreoEvent overrides to let only one definition
 * through.
 */
namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Lets a scene react to any sticker entering or leaving a tracked container.</summary>
public class StickerTrackerAnyKreoEvent : Component
{
    public required StickerContainerTracker tracker;
    public bool callOnRemovedOnAwake;
    public readonly KreoEvent onStickerAdded = new();
    public readonly KreoEvent onStickerRemoved = new();

    protected virtual void OnStickerAdded(Stickable stickable) => onStickerAdded.Raise();

    protected virtual void OnStickerRemoved(Stickable stickable) => onStickerRemoved.Raise();

    protected override void OnCreate()
    {
        tracker.onStickerAdded += OnStickerAdded;
        tracker.onStickerRemoved += OnStickerRemoved;
        // Raised directly and not through OnStickerRemoved, so a subclass's filter has no say, and
        // it happens whether or not the tracker holds any stickers.
        if (callOnRemovedOnAwake)
        {
            onStickerRemoved.Raise();
        }
    }

    protected override void OnDestroy()
    {
        tracker.onStickerAdded -= OnStickerAdded;
        tracker.onStickerRemoved -= OnStickerRemoved;
    }
}
