namespace Project.MiscQuestsComponents;

/// <summary>A place where brothers sit down. Each one seated counts towards uniting them all.</summary>
public sealed class BrotherhoodSeat : Component
{
    public required QuestData quest;
    public int maxAmount = 1;
    public required BrotherhoodUnitedQuest brotherhoodUnitedQuest;

    /// <summary>What the leader says as a seat for several fills up.</summary>
    public BaseDialogue? dialogueOnAddBrother;

    public Stickable? leaderStickable;

    private int currentAmount;

    public void Add()
    {
        if (Global.Quests.IsQuestCompleted(quest))
        {
            return;
        }

        if (currentAmount < maxAmount)
        {
            currentAmount++;
            brotherhoodUnitedQuest.AddElement();
        }

        if (currentAmount >= 2 && currentAmount < maxAmount && leaderStickable is { IsInWorldMode: true })
        {
            dialogueOnAddBrother?.OpenCurrentDialogue();
        }
    }

    public new void Remove()
    {
        if (currentAmount > 0)
        {
            currentAmount--;
            brotherhoodUnitedQuest.RemoveElement();
        }
    }
}
