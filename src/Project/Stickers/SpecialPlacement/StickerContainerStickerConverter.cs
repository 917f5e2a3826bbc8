namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Turns what is dropped on a container into something else, which is left lying flat in its place.</summary>
public sealed class StickerContainerStickerConverter : Component
{
    private const float SettleTime = 0.75f;

    public required StickerContainer container;
    public required StickerConversionData conversionData;

    protected override void OnCreate() => container.OnStickerAdded += Convert;

    protected override void OnDestroy() => container.OnStickerAdded -= Convert;

    private void Convert(Stickable sticker)
    {
        if (conversionData.GetConvertedSticker(sticker.Definition) is not { } target)
        {
            return;
        }

        // Where two containers overlap, both hear of the same drop: the first to convert it takes it, and the
        // manager forgets it at once, though it is destroyed only at the end of the frame.
        if (InstancedStickersManager.Instance.InstancedStickersLookup.GetValueOrDefault(sticker.Definition)
            ?.Contains(sticker) != true)
        {
            return;
        }

        (ILocation location, Vector2 place, _) = sticker.RestingPlace;
        sticker.SetCanBeMoved(false);
        InstancedStickersManager.Instance.DestroySticker(sticker, saveDestroyedSticker: true);

        Stickable result = InstancedStickersManager.Instance.SpawnSticker(target, Vector2.Zero);
        Audios.Play(Audios.WateredCan);
        result.Setup(location, place, state: 0, setAsStickerMode: true, isWorldPosition: false, stickAnimation: false);
        result.SetCanBeMoved(false);
        Scheduler.After(result, SettleTime, () => result.SetCanBeMoved(true));
    }
}
