/*
 * Listens to a StateKeysController from OnCreate to OnDestroy and raises its event whenever the
 * added key is the one that belongs to stickerDefinition.
 */
namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Lets a scene react when a container first takes one kind of sticker, and again at every load.</summary>
public sealed class OnStickerContainerAddedStateKeyKreoEvent : Component
{
    public StateKeysController? controller;
    public required StickerDefinition stickerDefinition;
    public readonly KreoEvent onStickerAddedToRoomKey = new();

    protected override void OnCreate()
    {
        // Without a controller no key can arrive, so the component reports this and disables
        // itself.
        if (controller is null)
        {
            Log.Error($"StickerContainer {Scenelet.Name} does not have a StateKeysController to save keys");
            IsEnabled = false;
            return;
        }

        controller.onStateKeyAdded += OnStateKeyAdded;
    }

    protected override void OnDestroy() => controller?.onStateKeyAdded -= OnStateKeyAdded;

    private void OnStateKeyAdded(string key)
    {
        // The key comes from KeyOf rather than a text of its own, so the two cannot drift apart.
        if (key == StickerContainerStateKeysController.KeyOf(stickerDefinition))
        {
            onStickerAddedToRoomKey.Raise();
        }
    }
}
