/*
 * Turns a single sticker dropped on the container into the result of a recipe. OnStickerAdded
 * picks the recipe and starts the crafting sequence, and Finish swaps the sticker for the result
 * when that sequence ends. A sticker that no remaining recipe takes plays the invalid sequence
 * instead.
 */
namespace Project.BasicCraftingSystem;

/// <summary>A workbench: the sticker dropped on it goes into the first recipe that can still use it.</summary>
public sealed class SingleIngredientCraftingController : CraftingStation
{
    public required StickerContainer container;
    public required Transform craftSpawnPoint;
    public required Sequencer finishCraftingSequence;
    public required Sequencer invalidCraftSequence;
    public SingleIngredientRecipe[] recipes = [];

    protected override void OnCreate() => container.OnStickerAdded += OnStickerAdded;

    protected override void OnDestroy() => container.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable ingredient)
    {
        if (IsCrafting || !IsCrafterAvailable || !Room.IsCurrent)
        {
            return;
        }

        if (FindRecipe(ingredient.Definition) is { } recipe)
        {
            StartCrafting(() => Finish(recipe, ingredient));
        }
        else if (!invalidCraftSequence.IsPlayingSequence)
        {
            invalidCraftSequence.PlaySequence();
        }
    }

    /// <summary>
    /// The order of recipes matters. If two of them take the same sticker, the first drop makes the
    /// first, the next drop makes the second, and a third finds none.
    /// </summary>
    private SingleIngredientRecipe? FindRecipe(StickerDefinition ingredient) => recipes.FirstOrDefault(recipe =>
        !stateKeysController.HasStateKey(recipe.Key) && recipe.optionalIngredients.Contains(ingredient));

    private void Finish(SingleIngredientRecipe recipe, Stickable ingredient)
    {
        ingredient.ResetModified();
        InstancedStickersManager.Instance.DestroySticker(ingredient, saveDestroyedSticker: false);
        SpawnResult(recipe.result, craftSpawnPoint.Position, isFlat: false);
        // Until this key is set FindRecipe could choose the recipe again; IsCrafting holds off
        // other drops while the sequence runs.
        stateKeysController.SetStateKey(recipe.Key);
        finishCraftingSequence.PlaySequence();
    }
}
