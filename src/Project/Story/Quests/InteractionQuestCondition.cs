namespace Project.Quests;

/// <summary>Turns the stickers that a character is handed into condition keys.</summary>
public sealed class InteractionQuestCondition : Component
{
    private const float KeyDelay = 0.25f;

    public required InteractionCondition[] interactionConditions;

    private Dictionary<StickerDefinition, InteractionCondition> interactionConditionsLookup = [];

    public void InteractWith(StickerDefinition stickerDefinition)
    {
        if (!interactionConditionsLookup.TryGetValue(stickerDefinition, out InteractionCondition? row))
        {
            Log.Warning($"{Scenelet.Name} does not have a quest condition for the sticker {stickerDefinition.Name}");
        }
        else if (row.IsOpen)
        {
            // The key arrives even if the character is gone by then.
            PendingChange.After(Global.Quests, KeyDelay, () => Global.Quests.SetKey(row.QuestCondition));
        }
    }

    protected override void OnCreate() =>
        interactionConditionsLookup = interactionConditions.ToDictionary(row => row.StickerDefinition);
}
