namespace Project.Quests;

/// <summary>Something that can fulfil one condition of a quest.</summary>
public interface IQuestCondition
{
    string Key { get; }

    void MarkAsComplete();
}
