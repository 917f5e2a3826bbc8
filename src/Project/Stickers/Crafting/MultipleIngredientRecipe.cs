/*
 * Holds one trade as data and tells whether its quests allow it yet.
 */
namespace Project.MultipleIngredientCraftingSystem;

/// <summary>A trade: all of the ingredients for all of the results.</summary>
public sealed class MultipleIngredientRecipe : DataAsset
{
    public required IngredientSettings[] ingredients;
    public required StickerDefinition[] results;
    public bool requiresCompletedQuest;
    public QuestData[] requiredQuests = [];

    /// <summary>
    /// Stored in the state keys once the recipe is made, so renaming the asset makes it available
    /// again.
    /// </summary>
    public string Key => Name;

    public IReadOnlyList<IngredientSettings> Ingredients => ingredients;

    public IReadOnlyList<StickerDefinition> Results => results;

    /// <summary>
    /// An empty quest list counts as met.
    /// </summary>
    public bool AreRequirementsMet => !requiresCompletedQuest || requiredQuests.All(Global.Quests.IsQuestCompleted);
}
