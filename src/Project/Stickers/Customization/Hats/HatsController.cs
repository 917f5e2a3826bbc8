/*
 * Dresses the hero by driving a front and a back renderer as one, and turns hats that come off
 * into stickers in the current room. Show puts on the sprites and then tells the listeners for
 * that hat, while GiveBack hides both renderers and spawns the sticker. OnSwapped adds the sound
 * and, when needed, a sticker of the default hat.
 */
namespace Project.CustomizableHats;

/// <summary>The hat on the hero's head. He starts in the default one, of which there is no sticker yet.</summary>
public sealed class HatsController : CustomizationController<HatSticker>
{
    public required SimpleStickerSpawner stickerSpawner;

    /// <summary>Gives back the default hat.</summary>
    public required SimpleStickerSpawner notHatStickerSpawner;

    public required SpriteRenderer frontHatRenderer;
    public required SpriteRenderer backHatRenderer;
    public StickerDefinition? defaultHat;
    public WearHatListenerData[] wearListeners = [];

    public void DropCurrentHat() => TryToSpawnCurrentCustomization();

    /// <summary>
    /// The hat already worn is dropped first, so that its sticker is given back before the new one
    /// goes on.
    /// </summary>
    public void ForceHat(StickerDefinition definition)
    {
        TryToSpawnCurrentCustomization();
        Wear(definition);
    }

    protected override void Show(HatSticker item)
    {
        frontHatRenderer.sprite = item.FrontSprite;
        backHatRenderer.sprite = item.BackSprite;
        ShowRenderers(true);
        // Raised after the sprites are set, so listeners find the new hat showing. Several entries
        // may name the same hat.
        foreach (WearHatListenerData listener in wearListeners.Where(each => each.hat == item.StickerDefinition))
        {
            listener.onWear.Raise();
        }
    }

    protected override void GiveBack(StickerDefinition definition)
    {
        ShowRenderers(false);
        Spawn(stickerSpawner, definition);
    }

    protected override void Restore(string[] keys)
    {
        // Only the first key counts. A key of length zero means the default hat, and with no keys
        // nothing is put on here.
        if (keys is [string first, ..])
        {
            Wear(first.Length == 0 ? defaultHat : Find(first));
        }
    }

    protected override void OnSwapped()
    {
        Audios.Play(Audios.Tolvi_SetHat);
        // The default hat becomes a sticker only once another hat is worn and no instance of it
        // exists, so repeated swaps don't pile up copies.
        if (defaultHat is not null
            && !InstancedStickersManager.Instance.DoesStickerHasAnyInstance(defaultHat)
            && GetCurrentCustomization() is { } worn
            && worn != defaultHat)
        {
            Spawn(notHatStickerSpawner, defaultHat);
        }
    }

    private static void Spawn(SimpleStickerSpawner spawner, StickerDefinition hat)
    {
        spawner.sticker = hat;
        spawner.SpawnSticker(Room.Current.OrMissing());
    }

    private void ShowRenderers(bool isShown) =>
        frontHatRenderer.Scenelet.IsActive = backHatRenderer.Scenelet.IsActive = isShown;
}
