namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Knows which stickers lie in a container, and notices when one is taken out again.</summary>
public sealed class StickerContainerTracker : Component
{
    public required StickerContainer container;

    private readonly List<Stickable> currentStickers = [];

    public event Action<Stickable>? onStickerAdded;

    public event Action<Stickable>? onStickerRemoved;

    /// <summary>A sticker that was destroyed where it lay is among them until <see cref="ForceReset"/>.</summary>
    public Stickable[] CurrentStickers => [.. currentStickers];

    public void ForceReset() => currentStickers.Clear();

    protected override void OnCreate() => container.OnStickerAdded += Track;

    protected override void OnDestroy() => container.OnStickerAdded -= Track;

    private void Track(Stickable sticker)
    {
        if (currentStickers.Contains(sticker))
        {
            return;
        }

        // One that was forgotten by a reset is still being listened to.
        sticker.onGrabbed -= Untrack;
        sticker.onGrabbed += Untrack;
        currentStickers.Add(sticker);
        Log.Guard(onStickerAdded, sticker);
    }

    private void Untrack(Stickable sticker)
    {
        sticker.onGrabbed -= Untrack;
        currentStickers.Remove(sticker);
        Log.Guard(onStickerRemoved, sticker);
    }
}
