/*
 * Carries quest condition keys and completed quest ids between Global.Quests and the save.
 */
namespace Project.SavingSystem;

public sealed class QuestsSaveData
{
    public string[] conditionKeys = [];
    public string[] completedQuestIds = [];
}
