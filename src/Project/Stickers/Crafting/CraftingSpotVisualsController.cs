/*
 * Draws one recipe at a time on a trading stand, or clears the stand. SetRecipe and Disable run
 * through the same helpers, and Disable hands them empty lists so that every spot is hidden. Spots
 * are filled in array order: those beyond the end of a list are switched off, and entries beyond
 * the last spot are not drawn. Both paths end in ChangeTo, which compares the recipe with the one
 * shown before to decide whether the change is seen and heard.
 */
namespace Project.MultipleIngredientCraftingSystem;

/// <summary>The pictures on a trading stand: what the recipe on show takes, and what it gives.</summary>
public sealed class CraftingSpotVisualsController : Component
{
    public SpriteRenderer[] recipeResultSpots = [];

    /// <summary>Each is the child of its spot, which is hidden whole when the recipe has no use for it.</summary>
    public SpriteRenderer[] recipeIngredientSpots = [];

    public Scenelet[] onlyOnActiveSpotObjects = [];
    public required ParentWithChildrenSpacing ingredientsSpacing;
    public required ParentWithChildrenSpacing resultsSpacing;

    /// <summary>
    /// Null while the stand is clear.
    /// </summary>
    private MultipleIngredientRecipe? currentRecipe;

    /// <summary>
    /// May be null, in which case ChangeTo plays no sound.
    /// </summary>
    private Room? Room => field ??= Scenelet.GetAbove<Room>();

    public void SetRecipe(MultipleIngredientRecipe recipe)
    {
        ShowStand(true);
        ShowResults(recipe.Results);
        ShowIngredients(recipe.Ingredients);
        // Spacing has to come after the spots are shown or hidden, because SetSpacing counts the
        // active children.
        resultsSpacing.SetSpacing();
        ingredientsSpacing.SetSpacing();
        ChangeTo(recipe, Audios.Trade_EnableShop);
    }

    public void Disable()
    {
        ShowIngredients([]);
        ShowResults([]);
        ShowStand(false);
        ChangeTo(null, Audios.Trade_DisableShop);
    }

    private static void Draw(SpriteRenderer spot, IngredientSettings ingredient)
    {
        // Ingredients are drawn as they look in the world, whereas results are drawn as they look
        // in sticker mode.
        SpriteRenderer model = ingredient.definition.GetWorldModeSpriteRenderer();
        spot.sprite = model.sprite;
        // Position and scale are overridden separately; whichever is not custom comes from the
        // sticker's own renderer.
        spot.Transform.LocalPosition =
            ingredient.useCustomPosition ? ingredient.customPosition : model.Transform.LocalPosition;
        spot.Transform.LocalScale = ingredient.useCustomScale ? ingredient.customScale : model.Transform.LocalScale;
    }

    private void ShowStand(bool isShown)
    {
        foreach (Scenelet piece in onlyOnActiveSpotObjects)
        {
            piece.IsActive = isShown;
        }
    }

    private void ShowResults(IReadOnlyList<StickerDefinition> results)
    {
        foreach ((int i, SpriteRenderer spot) in recipeResultSpots.Index())
        {
            spot.Scenelet.IsActive = i < results.Count;
            if (i < results.Count)
            {
                SpriteRenderer model = results[i].GetStickerModeSpriteRenderer();
                spot.sprite = model.sprite;
                spot.Transform.LocalScale = model.Transform.LocalScale;
            }
        }
    }

    private void ShowIngredients(IReadOnlyList<IngredientSettings> ingredients)
    {
        foreach ((int i, SpriteRenderer spot) in recipeIngredientSpots.Index())
        {
            spot.Scenelet.Parent.OrMissing().IsActive = i < ingredients.Count;
            if (i < ingredients.Count)
            {
                Draw(spot, ingredients[i]);
            }
        }
    }

    private void ChangeTo(MultipleIngredientRecipe? recipe, string sound)
    {
        // Going from recipe A to B, or from A to nothing, makes a puff. Showing A again does not,
        // nor does going from nothing to A, so a stand that is merely refreshed stays quiet.
        if (currentRecipe is not null && currentRecipe != recipe)
        {
            Global.Particles.InstanceParticle(ParticlesManager.Poof, Transform.Position);
            if (Room is { IsCurrent: true })
            {
                Audios.Play(sound);
            }
        }

        currentRecipe = recipe;
    }
}
