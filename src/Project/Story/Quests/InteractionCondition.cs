namespace Project.Quests;

/// <summary>The key that a character sets on being handed one kind of sticker.</summary>
public sealed record InteractionCondition
{
    public required string QuestCondition;
    public required StickerDefinition StickerDefinition;
    public bool requireOtherQuestToBeCompleted;
    public QuestData? questToBeCompleted;

    public bool IsOpen => !requireOtherQuestToBeCompleted
        || (questToBeCompleted is not null && Global.Quests.IsQuestCompleted(questToBeCompleted));
}
