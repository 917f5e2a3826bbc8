namespace Project.Quests;

/// <summary>How far the story has come: the condition keys set and the quests completed. Only a load takes any back.</summary>
public sealed class QuestsController : Component
{
    private readonly HashSet<string> addedKeys = [];
    private readonly HashSet<QuestData> completedQuests = [];

    public event Action<string>? onKeyAdded;

    public event Action<QuestData>? onQuestCompleted;

    public string[] AddedKeys => [.. addedKeys];

    public QuestData[] CompletedQuests => [.. completedQuests];

    public bool HasKey(string key) => addedKeys.Contains(key);

    public bool IsQuestCompleted(QuestData quest) => completedQuests.Contains(quest);

    public void SetKey(string key)
    {
        if (addedKeys.Add(key))
        {
            onKeyAdded?.Invoke(key);
        }
    }

    public void CompleteQuest(QuestData quest)
    {
        if (IsQuestCompleted(quest))
        {
            return;
        }

        if (quest.PlaySoundWhenCompleted)
        {
            Audios.Play(Audios.Done);
        }

        completedQuests.Add(quest);
        onQuestCompleted?.Invoke(quest);
    }

    /// <summary>Replaces the whole state with a saved one, without a sound or an event.</summary>
    public void Setup(string[] contidionKeys, string[] questIds)
    {
        addedKeys.Clear();
        addedKeys.UnionWith(contidionKeys);

        completedQuests.Clear();
        foreach (string id in questIds)
        {
            if (Global.QuestsData.QuestsLookup.TryGetValue(id, out QuestData? quest))
            {
                completedQuests.Add(quest);
            }
            else
            {
                Log.Error($"Quest ID: {id} does not exist anymore.");
            }
        }
    }
}
