/*
 * Dresses the front and back views of the hero in one outfit. A dropped sticker, ForceHat and a
 * load all reach Show through Wear, which first stores the outfit's id as a key.
 */
namespace Project.CustomizableClothing;

/// <summary>The clothes on the hero's body. A game that has saved none finds him in the default ones.</summary>
public sealed class ClothingController : CustomizationController<ClothSticker>
{
    public required SimpleStickerSpawner stickerSpawner;
    public StickerDefinition? defaultClothing;
    public WearClothsListenerData[] wearListeners = [];
    public required BodySpriteRenderers front;
    public required BodySpriteRenderers back;

    public void DropCurrent() => TryToSpawnCurrentCustomization();

    public void ForceHat(StickerDefinition definition)
    {
        // The old key has to go first, because two keys in the set would read as nothing worn.
        TryToSpawnCurrentCustomization();
        Wear(definition);
    }

    protected override void Show(ClothSticker item)
    {
        front.Dress(item.FrontSprites);
        back.Dress(item.BackSprites);
        foreach (WearClothsListenerData listener in wearListeners.Where(each => each.cloths == item.StickerDefinition))
        {
            listener.onWear.Raise();
        }
    }

    protected override void GiveBack(StickerDefinition definition)
    {
        stickerSpawner.sticker = definition;
        stickerSpawner.SpawnSticker(Room.Current.OrMissing());
    }

    /// <summary>
    /// Falls back to the default when the keys do not name exactly one known outfit. Wear stores
    /// the default's key too.
    /// </summary>
    protected override void Restore(string[] keys) => Wear(GetCurrentCustomization() ?? defaultClothing);

    protected override void OnSwapped() => Audios.Play(Audios.Tolvi_SetCloths);
}
