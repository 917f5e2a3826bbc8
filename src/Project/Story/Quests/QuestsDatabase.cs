namespace Project.Quests;

/// <summary>Every quest of the game, so that a saved id leads back to its quest.</summary>
public sealed class QuestsDatabase : DataAsset
{
    public QuestData[] quests = [];

    private Dictionary<string, QuestData>? questsLookup;

    public QuestData[] QuestsArray => quests;

    public IReadOnlyDictionary<string, QuestData> QuestsLookup => questsLookup ??= BuildLookup();

    public void InitializeDictionary() => questsLookup = BuildLookup();

    /// <summary>Appends a quest that is not listed yet. The lookup is left as it is.</summary>
    public bool AddNewEntity(QuestData quest)
    {
        if (quests.Contains(quest))
        {
            return false;
        }

        quests = [.. quests, quest];
        Clean();
        return true;
    }

    // A list of static fields holds a null wherever it names one that is declared below it.
    internal void Clean() => quests = [.. quests.OfType<QuestData>()];

    private Dictionary<string, QuestData> BuildLookup()
    {
        Clean();
        return quests.DistinctBy(quest => quest.QuestId).ToDictionary(quest => quest.QuestId);
    }
}
