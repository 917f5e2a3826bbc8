namespace Project.Quests;

/// <summary>Tells a scene that one quest has just been completed. A load does not tell it again.</summary>
public sealed class QuestCompletedKreoEvent : Component
{
    public required QuestData quest;
    public readonly KreoEvent onQuestCompleted = new();

    protected override void OnFirstFrame() => Global.Quests.onQuestCompleted += OnQuestCompleted;

    protected override void OnDestroy() => Global.Quests.onQuestCompleted -= OnQuestCompleted;

    private void OnQuestCompleted(QuestData completed)
    {
        if (completed == quest)
        {
            onQuestCompleted.Raise();
        }
    }
}
