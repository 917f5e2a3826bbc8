namespace Project.Quests;

/// <summary>Sets one condition key when asked.</summary>
public sealed class SimpleQuestCondition : Component, IQuestCondition
{
    public string key = "";

    public string Key => key;

    public void MarkAsComplete() => Global.Quests.SetKey(key);
}
