/*
 * Chooses which recipe a trading stand shows and whether it trades at all. ReinitializeRecipes
 * rebuilds the list of recipes still to be made, and NextRecipe and PreviousRecipe move the index
 * through it. All three end in RefreshRecipe, which also runs when the crafter is grabbed or
 * placed, and which sets isActive and updates the pictures. Stickers added to a spot go to
 * OnIngredientAdded, which ignores them unless isActive is set.
 */
namespace Project.MultipleIngredientCraftingSystem;

/// <summary>A trading stand: it shows one recipe at a time, and makes it once every ingredient is on a spot.</summary>
public sealed partial class MultipleIngredientCraftingController : CraftingStation
{
    /// <summary>The row of places where results appear.</summary>
    public required ParentWithChildrenSpacing craftSpawnPoint;

    public StickerContainerTracker[] ingredientSpots = [];
    public required CraftingSpotVisualsController visualsController;
    public required Scenelet leftArrow;
    public required Scenelet rightArrow;

    /// <summary>Shows where the crafter should be standing.</summary>
    public required Scenelet silhoutte;

    public MultipleIngredientRecipe[] recipes = [];
    public readonly KreoEvent onCraftEnabled = new();
    public readonly KreoEvent onCraftFinished = new();

    /// <summary>
    /// Empty until ReinitializeRecipes first runs, so the stand stays inactive before that.
    /// </summary>
    private List<MultipleIngredientRecipe> availableRecipes = [];
    /// <summary>
    /// May stand one step outside the list until RefreshRecipe wraps it.
    /// </summary>
    private int currentRecipeIndex;
    private bool isActive;

    /// <summary>
    /// Quest requirements are read only here, so a recipe whose quest is completed later appears
    /// after the next call. The stand also goes back to its first recipe.
    /// </summary>
    public void ReinitializeRecipes()
    {
        availableRecipes =
            [.. recipes.Where(recipe => !stateKeysController.HasStateKey(recipe.Key) && recipe.AreRequirementsMet)];
        currentRecipeIndex = 0;
        RefreshRecipe();
    }

    public void NextRecipe()
    {
        currentRecipeIndex++;
        RefreshRecipe();
    }

    public void PreviousRecipe()
    {
        currentRecipeIndex--;
        RefreshRecipe();
    }

    public void RefreshRecipe()
    {
        bool hasCrafter = IsCrafterAvailable;
        silhoutte.IsActive = !hasCrafter;
        // With a single recipe there is nothing to turn to, so the arrows are hidden.
        leftArrow.IsActive = rightArrow.IsActive = hasCrafter && availableRecipes.Count > 1;

        isActive = hasCrafter && availableRecipes.Count > 0;
        if (!isActive)
        {
            visualsController.Disable();
            return;
        }

        // Comes after the check above because an empty list has no valid index to wrap to.
        WrapIndex();
        visualsController.SetRecipe(availableRecipes[currentRecipeIndex]);
        // Raised on each refresh of an active stand, turning to another recipe included, and not
        // only when the stand becomes active.
        onCraftEnabled.Raise();
    }

    protected override void OnCreate()
    {
        SaveManager.Instance.onLoadingFinished += ReinitializeRecipes;
        npcCrafter.Stickable.onGrabbed += OnCrafterGrabbed;
        npcCrafter.Stickable.onPlaced += RefreshRecipe;
        foreach (StickerContainerTracker spot in ingredientSpots)
        {
            spot.onStickerAdded += OnIngredientAdded;
        }
    }

    protected override void OnDestroy()
    {
        SaveManager.Instance.onLoadingFinished -= ReinitializeRecipes;
        npcCrafter.Stickable.onGrabbed -= OnCrafterGrabbed;
        npcCrafter.Stickable.onPlaced -= RefreshRecipe;
        foreach (StickerContainerTracker spot in ingredientSpots)
        {
            spot.onStickerAdded -= OnIngredientAdded;
        }
    }

    private void OnCrafterGrabbed(Stickable crafter) => RefreshRecipe();

    private void WrapIndex()
    {
        // With three recipes, going on from index 2 gives 3, which becomes 0, and going back from
        // 0 gives -1, which becomes 2.
        if (currentRecipeIndex >= availableRecipes.Count)
        {
            currentRecipeIndex = 0;
        }
        else if (currentRecipeIndex < 0)
        {
            currentRecipeIndex = availableRecipes.Count - 1;
        }
    }
}
