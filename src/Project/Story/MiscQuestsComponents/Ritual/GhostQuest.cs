namespace Project.MiscQuestsComponents;

/// <summary>Sets the key that raises the ghost, once the cat is in the graveyard.</summary>
public sealed class GhostQuest : Component
{
    public required string conditionKey;

    private bool isCatInGraveyard;

    public void SetCatInGraveyard(bool value)
    {
        isCatInGraveyard = value;
        CheckForCat();
    }

    /// <summary>Any change of the light is a moment to look for the cat; which change does not matter.</summary>
    public void SetNightTime(bool value) => CheckForCat();

    private void CheckForCat()
    {
        if (isCatInGraveyard)
        {
            Global.Quests.SetKey(conditionKey);
        }
    }
}
