/*
 * Carries out a trade once the shown recipe's ingredients lie on the spots. OnIngredientAdded
 * looks for a match and, on finding one, stores it with its recipe and starts the crafting
 * sequence. DestroyCurrentIngredients and SpawnCurrentRecipeResult work from those two stored
 * fields, so they belong between the match and Finish, which records the recipe as made and clears
 * the match.
 */
namespace Project.MultipleIngredientCraftingSystem;

// The trade itself. Steps of the crafting sequence choose the moments when things vanish and appear.
public sealed partial class MultipleIngredientCraftingController
{
    /// <summary>
    /// Holds no ingredients outside a trade, so DestroyCurrentIngredients then does nothing.
    /// </summary>
    private ProcessIngredientsResult currentProcessResult = ProcessIngredientsResult.None;
    private MultipleIngredientRecipe? currentProcessRecipe;

    public void DestroyCurrentIngredients()
    {
        foreach (Stickable ingredient in currentProcessResult.IngredientsToUse)
        {
            InstancedStickersManager.Instance.DestroySticker(ingredient, saveDestroyedSticker: true);
        }
    }

    public void SpawnCurrentRecipeResult()
    {
        IReadOnlyList<StickerDefinition> results = currentProcessRecipe.OrMissing().Results;
        IReadOnlyList<Scenelet> places = craftSpawnPoint.Parent.Scenelet.Children;
        foreach ((int i, Scenelet place) in places.Index())
        {
            // Places are switched on before SetSpacing, which counts the active ones, and their
            // positions are read only afterwards. There must be at least as many places as
            // results, since each result takes the place with its own index.
            place.IsActive = i < results.Count;
        }

        craftSpawnPoint.SetSpacing();
        foreach ((int i, StickerDefinition result) in results.Index())
        {
            SpawnResult(result, places[i].Transform.Position, isFlat: true);
        }
    }

    private void OnIngredientAdded(Stickable added)
    {
        // RefreshRecipe sets isActive only when a recipe is available, and then wraps the index,
        // which is what makes the lookup below valid.
        if (IsCrafting || !isActive || !IsCrafterAvailable)
        {
            return;
        }

        MultipleIngredientRecipe recipe = availableRecipes[currentRecipeIndex];
        if (ProcessIngredients(recipe.Ingredients) is { CanBeCrafted: true } match)
        {
            Audios.Play(Audios.Trade_Buy);
            currentProcessResult = match;
            currentProcessRecipe = recipe;
            StartCrafting(() => Finish(recipe));
        }
    }

    // Each spot offers one sticker, so a recipe that asks for two of a kind needs them on two spots.
    private ProcessIngredientsResult ProcessIngredients(IReadOnlyList<IngredientSettings> ingredients)
    {
        // Distinct keeps a sticker that lies across two spots from being counted twice.
        List<Stickable> candidates =
        [
            .. ingredientSpots
                .Where(spot => spot.Scenelet.IsActiveInScene)
                .SelectMany(spot => spot.CurrentStickers.Where(sticker => sticker.IsAlive()).Take(1))
                .Distinct(),
        ];

        List<Stickable> toUse = [];
        foreach (IngredientSettings ingredient in ingredients)
        {
            if (candidates.Find(sticker => sticker.Definition == ingredient.definition) is not { } found)
            {
                return ProcessIngredientsResult.None;
            }

            // A used sticker leaves the candidates, so it cannot serve two ingredients. For a
            // recipe of A and A with A and B on the spots, the first A is found, the second is
            // not, and there is no match.
            candidates.Remove(found);
            toUse.Add(found);
        }

        return new ProcessIngredientsResult(CanBeCrafted: true, toUse);
    }

    private void Finish(MultipleIngredientRecipe recipe)
    {
        // The key keeps the recipe out when the list is next rebuilt; the removal below keeps it
        // out until then.
        stateKeysController.SetStateKey(recipe.Key);
        availableRecipes.Remove(recipe);
        foreach (StickerContainerTracker spot in ingredientSpots)
        {
            spot.ForceReset();
        }

        // Must follow the removal, which may leave the index past the end: with three recipes and
        // the last one made, index 2 of the remaining two wraps to 0.
        RefreshRecipe();
        currentProcessResult = ProcessIngredientsResult.None;
        onCraftFinished.Raise();
    }

    private readonly record struct ProcessIngredientsResult(
        bool CanBeCrafted, IReadOnlyList<Stickable> IngredientsToUse)
    {
        public static ProcessIngredientsResult None => new(CanBeCrafted: false, []);
    }
}
