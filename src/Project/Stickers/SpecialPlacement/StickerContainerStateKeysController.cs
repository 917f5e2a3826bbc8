/*
 * Sets a state key for the sticker's definition whenever the container reports an added sticker.
 * The key set is looked up once, at creation, and nothing here clears a key when the sticker
 * leaves.
 */
namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Notes each kind of sticker that a container has taken, in the nearest key set.</summary>
public sealed class StickerContainerStateKeysController : Component
{
    public required StickerContainer stickerContainer;

    private StateKeysController? stateKeysController;

    /// <summary>
    /// A definition named Star gives Star_in_container, so definitions that share a Name share a
    /// key.
    /// </summary>
    public static string KeyOf(StickerDefinition definition) => definition.Name + "_in_container";

    protected override void OnCreate()
    {
        stateKeysController = Scenelet.GetAbove<StateKeysController>();
        stickerContainer.OnStickerAdded += OnStickerAdded;
    }

    protected override void OnDestroy() => stickerContainer.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable sticker) =>
        stateKeysController.OrMissing().SetStateKey(KeyOf(sticker.Definition));
}
