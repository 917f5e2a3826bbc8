/*
 * Checks a stand that trades several ingredients for results and lets the player browse its
 * recipes. Furnish builds it with three ingredient spots, a trader and three recipes. Put drops a
 * sticker on a spot; once the shown recipe is covered, a sequence waits three seconds, takes the
 * ingredients and spawns the results. The tests recognise the shown recipe by Offer: (2, 1) is
 * "shells", (1, 2) is "leaf" and (3, 1) is "later".
 */
namespace Project.Tests.StickersSystem;

public sealed class TradingStandTests : IDisposable
{
    private static readonly StickerDefinition Trader = TestStickers.Character("trader");
    private static readonly StickerDefinition Shell = TestStickers.Thing("shell");
    private static readonly StickerDefinition Leaf = TestStickers.Thing("leaf");
    private static readonly StickerDefinition Hat = TestStickers.Thing("hat");
    /// <summary>
    /// Keeps the recipe "later" hidden until a test lists this quest as done.
    /// </summary>
    private static readonly QuestData Favour = new() { questId = "favour", completeConditionKeys = [] };

    private readonly TestGame game = new(Furnish);

    /// <summary>
    /// Searches the stage at each use, so it finds the new stand after a load.
    /// </summary>
    private static MultipleIngredientCraftingController Stand =>
        Stage.Find<MultipleIngredientCraftingController>().OrMissing();

    /// <summary>How many ingredients and results the stand shows, which tells the recipes apart.</summary>
    private static (int Takes, int Gives) Offer => (
        Stand.visualsController.recipeIngredientSpots.Count(spot => spot.Scenelet.IsActiveInScene),
        Stand.visualsController.recipeResultSpots.Count(spot => spot.Scenelet.IsActiveInScene));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_of_a_kind_need_two_spots_and_a_stray_sticker_stays()
    {
        Put(Shell, spot: 0);
        Put(Shell, spot: 0);
        Put(Leaf, spot: 1);
        // Two shells on one spot count as one, and the leaf is no substitute, so the trade must
        // not have begun.
        Assert.False(Stand.startCraftingSequence.IsPlayingSequence);

        Put(Shell, spot: 2);
        // A little more than the three seconds that the sequence waits.
        game.Run.StepSeconds(3.2f);

        // Two of the three shells are used up, the leaf between them is left alone and one hat is
        // made.
        Assert.Equal((1, 1, 1), (TestGame.All(Shell).Count, TestGame.All(Leaf).Count, TestGame.All(Hat).Count));
        game.SaveAndRestart();
        // Shells is no longer offered and later still waits for its quest, so leaf is the only
        // page and there is nothing to browse to.
        Assert.Equal(((1, 2), false), (Offer, Stand.leftArrow.IsActive));
    }

    [Fact]
    public void A_trade_under_way_ignores_further_drops_and_lays_its_results_in_a_row_in_its_own_room()
    {
        Stand.NextRecipe();
        Put(Leaf, spot: 0);
        // The first leaf already covers the recipe and starts the trade. This one comes too late
        // and must be the leaf that is left at the end.
        Put(Leaf, spot: 1);
        // The player leaves before the trade is over, yet the hats must appear in the stand's room
        // and not in the player's.
        game.GoTo(game.World.East);
        game.Run.StepSeconds(3);

        Assert.Single(TestGame.All(Leaf));
        // A spacing of 2 centred on the outlet's offset (0, 5) puts two results at x = -1 and x =
        // 1. They are laid down flat.
        Assert.Equal(
            [new(game.World.Middle, new Vector2(-1, 5), true), new(game.World.Middle, new Vector2(1, 5), true)],
            TestGame.All(Hat).Select(hat => hat.RestingPlace));
    }

    [Fact]
    public void Browsing_wraps_round_the_recipes_whose_quests_are_done()
    {
        Stand.NextRecipe();
        // Only two recipes are open, so the second step comes back to the first.
        Stand.NextRecipe();
        Assert.Equal((2, 1), Offer);

        Global.Quests.Setup([], [Favour.QuestId]);
        Stand.ReinitializeRecipes();
        // With the quest done there are three recipes, and stepping back from the first wraps to
        // "later".
        Stand.PreviousRecipe();
        Assert.Equal((3, 1), Offer);
    }

    [Fact]
    public void The_stand_is_bare_while_the_trader_is_away_and_keeps_its_page()
    {
        Stand.NextRecipe();

        // Taking the trader away empties the offer and shows the silhouette in its place.
        game.Move(TestGame.All(Trader)[0], game.World.Sheet);
        Assert.Equal(((0, 0), true, false), (Offer, Stand.silhoutte.IsActive, Stand.rightArrow.IsActive));

        game.Move(TestGame.All(Trader)[0], game.World.Middle, new Vector2(-8, 0));
        // The page chosen before the trader left is shown again, not the first one.
        Assert.Equal(((1, 2), false, true), (Offer, Stand.silhoutte.IsActive, Stand.rightArrow.IsActive));
    }

    /// <summary>
    /// The spots lie five units apart, at x = 0, 5 and 10. Furnish and Put both use this, so a drop
    /// hits the spot it names.
    /// </summary>
    private static Vector2 PlaceOf(int spot) => new(spot * 5, 0);

    private static void Furnish(TestWorld world)
    {
        world.Knows(Shell, Leaf, Hat, Favour);
        Scenelet stand = world.Middle.Scenelet.Child("stand");
        Scenelet outlet = stand.Child("outlet");
        // One child for each of the two hats that the leaf recipe gives.
        outlet.Child("first");
        outlet.Child("second");

        var exchange = new ExecuteKreoEventSequenceAction();
        // Stand is looked up when the event fires, because the controller does not exist yet while
        // this is being set up.
        exchange.onExecuted.Add(() => Stand.DestroyCurrentIngredients());
        exchange.onExecuted.Add(() => Stand.SpawnCurrentRecipeResult());
        SequenceAction[] steps = [new WaitForSecondsSequenceAction { seconds = 3 }, exchange];

        stand.Add(new MultipleIngredientCraftingController
        {
            stateKeysController = TestWorld.Keys(stand),
            npcCrafter = world.Sticker(Trader, new Vector2(-8, 0)).WorldObject.Require<NPCController>(),
            craftSpawnPoint = new ParentWithChildrenSpacing(outlet.Transform, spacing: 2, new Vector2(0, 5)),
            ingredientSpots = [Spot(world, 0), Spot(world, 1), Spot(world, 2)],
            visualsController = Visuals(stand),
            leftArrow = stand.Child("left"),
            rightArrow = stand.Child("right"),
            silhoutte = stand.Child("silhouette"),
            startCraftingSequence = stand.Add(
                new Sequencer { sequence = new Sequence { takePlayerControlDuringSequence = false, actions = steps } }),
            recipes =
            [
                new() { Name = "shells", ingredients = [new(Shell), new(Shell)], results = [Hat] },
                new() { Name = "leaf", ingredients = [new(Leaf)], results = [Hat, Hat] },
                new()
                {
                    Name = "later",
                    ingredients = [new(Leaf), new(Leaf), new(Leaf)],
                    results = [Hat],
                    requiresCompletedQuest = true,
                    requiredQuests = [Favour],
                },
            ],
        });
    }

    /// <summary>
    /// The tracker watches the container on the same area, which takes shells and leaves only.
    /// </summary>
    private static StickerContainerTracker Spot(TestWorld world, int spot)
    {
        Scenelet area = TestWorld.Area(world.Middle, PlaceOf(spot));
        StickerContainer container = area.Add(new StickerContainer { targetDefinitions = [Shell, Leaf] });
        return area.Add(new StickerContainerTracker { container = container });
    }

    /// <summary>
    /// Has pictures for three ingredients and two results, the most that any recipe in Furnish
    /// needs. A larger recipe needs more of them here, or Offer cannot count it in full.
    /// </summary>
    private static CraftingSpotVisualsController Visuals(Scenelet stand)
    {
        (Scenelet takes, Scenelet gives) = (stand.Child("takes"), stand.Child("gives"));
        return stand.Add(new CraftingSpotVisualsController
        {
            recipeIngredientSpots = [.. Enumerable.Range(0, 3).Select(_ => Picture(takes.Child("spot")))],
            recipeResultSpots = [Picture(gives), Picture(gives)],
            ingredientsSpacing = new ParentWithChildrenSpacing(takes.Transform, spacing: 1),
            resultsSpacing = new ParentWithChildrenSpacing(gives.Transform, spacing: 1),
        });

        static SpriteRenderer Picture(Scenelet parent) => parent.Child("picture").Add(new SpriteRenderer());
    }

    private void Put(StickerDefinition kind, int spot) => game.Spawn(kind, game.World.Middle, PlaceOf(spot));
}
