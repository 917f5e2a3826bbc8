namespace Project.MiscQuestsComponents;

/// <summary>Turns one sticker into another.</summary>
internal static class StickerEvolution
{
    /// <summary>Destroys a placed sticker for good and stands a new one where it lay; on the sheet it lies flat.</summary>
    public static Stickable EvolveInto(this Stickable sticker, StickerDefinition definition)
    {
        ILocation location = sticker.CurrentLocation
            ?? throw new InvalidOperationException($"{sticker} cannot evolve while it is held.");

        InstancedStickersManager.Instance.DestroySticker(sticker, saveDestroyedSticker: true);
        Stickable evolved = InstancedStickersManager.Instance.SpawnSticker(definition, sticker.Transform.Position);
        evolved.Setup(
            location,
            sticker.Transform.LocalPosition,
            state: 0,
            setAsStickerMode: location is StickerSheet,
            isWorldPosition: false,
            stickAnimation: false);
        return evolved;
    }
}
