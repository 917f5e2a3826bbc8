/*
 * Watches a container's state keys and completes a quest condition when they cover all the
 * required stickers. Each added key, whatever it is, triggers a fresh check of the whole list, so
 * the order in which stickers arrive doesn't matter. MarkAsComplete can also be called directly,
 * which skips the check.
 */
namespace Project.Map.Rooms;

/// <summary>Sets a quest's condition key once every required sticker has been put into a container.</summary>
public sealed class StickerContainerCompletedKeysQuestCondition : Component, IQuestCondition
{
    public StateKeysController? controller;
    public required StickerDefinition[] requiredStickers;
    public required string questConditionKey;

    public string Key => questConditionKey;

    public void MarkAsComplete() => Global.Quests.SetKey(questConditionKey);

    protected override void OnCreate()
    {
        if (controller is null)
        {
            Log.Error($"StickerContainer {Scenelet.Name} does not have a StateKeysController to save keys");
            IsEnabled = false;
            // Returning before the subscription means that no key is ever checked here.
            return;
        }

        controller.onStateKeyAdded += OnStateKeyAdded;
    }

    protected override void OnDestroy() => controller?.onStateKeyAdded -= OnStateKeyAdded;

    private void OnStateKeyAdded(string _)
    {
        // All is true for an empty array, so with no required stickers the first added key
        // completes the condition. Once complete, later keys set the quest key again.
        if (requiredStickers.All(IsInContainer))
        {
            MarkAsComplete();
        }
    }

    private bool IsInContainer(StickerDefinition sticker)
    {
        return controller is not null && controller.HasStateKey(StickerContainerStateKeysController.KeyOf(sticker));
    }
}
