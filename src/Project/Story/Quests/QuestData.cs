namespace Project.Quests;

/// <summary>One quest: the condition keys that must all be set before it can be completed.</summary>
public sealed class QuestData : DataAsset
{
    /// <summary>What the save file knows it by. Everywhere else, quests are told apart as objects.</summary>
    public string questId = "";

    public bool playSoundWhenCompleted = true;
    public bool playSoundWhenOnlyConditionsCompleted;
    public required string[] completeConditionKeys;
    public string notes = "";

    public string QuestId => questId;

    public bool PlaySoundWhenCompleted => playSoundWhenCompleted;

    public bool PlaySoundWhenOnlyConditionsCompleted => playSoundWhenOnlyConditionsCompleted;

    public bool AreConditionsCompleted => completeConditionKeys.All(Global.Quests.HasKey);

    /// <summary>Whether all its keys are set and it has yet to be completed.</summary>
    public bool IsReadyToComplete => !Global.Quests.IsQuestCompleted(this) && AreConditionsCompleted;
}
