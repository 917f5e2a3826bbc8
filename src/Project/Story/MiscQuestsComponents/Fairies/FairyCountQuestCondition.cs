namespace Project.MiscQuestsComponents;

/// <summary>The key that so many fairies at the fountain earn.</summary>
public readonly record struct FairyCountQuestCondition(int fairyAmount, string questCondition);
