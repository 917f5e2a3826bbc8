namespace Project.MiscQuestsComponents;

/// <summary>Plays the hippo's waking, unless he has been woken already.</summary>
public sealed class HipoSleepingQuest : Component
{
    public required QuestData quest;
    public SleepingHipo? sleepingHipo;
    public required Sequencer sequencer;

    public void DoSequence()
    {
        if (!Global.Quests.IsQuestCompleted(quest))
        {
            sequencer.PlaySequence();
        }
    }
}
