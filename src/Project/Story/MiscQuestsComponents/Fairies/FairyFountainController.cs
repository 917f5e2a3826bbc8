/*
 * Handles two separate signals: a sticker added to the container moves its shadow, while a new
 * state key updates the count that earns quest keys. The count comes from the key set, not from
 * the stickers present.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Counts the fairies brought home. Its key set must hold one key for each of them, and nothing else.</summary>
public sealed class FairyFountainController : Component
{
    public required StickerContainer stickerContainer;
    public required StateKeysController stateKeysController;
    public required FairyCountQuestCondition[] fairyCountQuestConditions;
    public FairyShadowContainer[] fairyShadows = [];

    protected override void OnCreate()
    {
        stickerContainer.OnStickerAdded += OnStickerAdded;
        stateKeysController.onStateKeyAdded += OnStateKeyAdded;
    }

    protected override void OnDestroy()
    {
        stickerContainer.OnStickerAdded -= OnStickerAdded;
        stateKeysController.onStateKeyAdded -= OnStateKeyAdded;
    }

    private void OnStickerAdded(Stickable fairy)
    {
        // The shadow starts circling from where the fairy was set down.
        foreach (FairyShadowContainer shadow in fairyShadows.Where(each => each.StickerDefinition == fairy.Definition))
        {
            shadow.SetPosition(fairy.Transform.Position);
        }
    }

    private void OnStateKeyAdded(string key)
    {
        int fairies = stateKeysController.StateKeysCount;
        // Takes every row reached, not just an exact match: with rows at 3 and 5, four keys set
        // the first and five set both.
        foreach (FairyCountQuestCondition row in fairyCountQuestConditions.Where(row => row.fairyAmount <= fairies))
        {
            Global.Quests.SetKey(row.questCondition);
        }
    }
}
