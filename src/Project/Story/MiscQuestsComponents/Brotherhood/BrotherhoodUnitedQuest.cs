namespace Project.MiscQuestsComponents;

/// <summary>Counts the brothers over all their seats, and sets a key once enough are there together.</summary>
public sealed class BrotherhoodUnitedQuest : Component
{
    public int requiredAmount = 5;
    public required string conditionKey;

    private int currentAmount;

    public void AddElement()
    {
        currentAmount++;
        if (currentAmount >= requiredAmount)
        {
            Global.Quests.SetKey(conditionKey);
        }
    }

    public void RemoveElement() => currentAmount--;
}
