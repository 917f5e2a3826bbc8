namespace Project.Quests;

/// <summary>A quest without a giver: it completes as soon as its keys are set, wherever the player is.</summary>
public sealed class SimpleQuest : Component
{
    public required QuestData quest;
    public bool isActive = true;

    /// <summary>Takes effect with the next key, or the next time this is enabled.</summary>
    public void Activate(bool enabled) => isActive = enabled;

    protected override void OnCreate() => Global.Quests.onKeyAdded += OnKeyAdded;

    protected override void OnEnable() => CheckIfQuestIsCompleted();

    protected override void OnDestroy() => Global.Quests.onKeyAdded -= OnKeyAdded;

    private void OnKeyAdded(string key) => CheckIfQuestIsCompleted();

    private void CheckIfQuestIsCompleted()
    {
        if (!isActive || !quest.IsReadyToComplete)
        {
            return;
        }

        if (quest.PlaySoundWhenOnlyConditionsCompleted)
        {
            Audios.Play(Audios.Done);
        }

        Global.Quests.CompleteQuest(quest);
    }
}
