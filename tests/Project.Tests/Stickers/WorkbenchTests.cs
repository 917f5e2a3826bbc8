/*
 * Checks a workbench that makes one recipe after another from a single kind of ingredient. Furnish
 * sets up the bench in the middle room with a beaver as its crafter and two recipes that both take
 * a log, first an oar and then a plank. Craft drops a log and waits for the three second sequence
 * to end. Stock then shows what was used and made, and refusals counts how often the sequence for
 * an invalid craft ran.
 */
namespace Project.Tests.StickersSystem;

public sealed class WorkbenchTests : IDisposable
{
    private static readonly StickerDefinition Beaver = TestStickers.Character("beaver");
    private static readonly StickerDefinition Log = TestStickers.Thing("log");
    private static readonly StickerDefinition Oar = TestStickers.Thing("oar");
    private static readonly StickerDefinition Plank = TestStickers.Thing("plank");
    private static readonly Vector2 Outlet = new(6, 0);

    private readonly TestGame game;
    /// <summary>
    /// Kept in the test and not in the game, so a restart does not clear it.
    /// </summary>
    private int refusals;

    /// <summary>
    /// The game is made here because Furnish is an instance method, which a field initialiser
    /// cannot refer to.
    /// </summary>
    public WorkbenchTests() => game = new TestGame(Furnish);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_recipe_is_made_once_a_game_in_order_and_then_the_ingredient_is_refused()
    {
        Craft();
        Assert.Equal((0, 1, 0), Stock());

        game.SaveAndRestart();
        // The load has to remember the oar: this log must become a plank and not a second oar.
        Craft();
        Assert.Equal((0, (0, 1, 1)), (refusals, Stock()));

        // Both recipes are spent, so the third log stays where it is and is refused once.
        Craft();
        Assert.Equal((1, (1, 1, 1)), (refusals, Stock()));
    }

    [Fact]
    public void A_job_under_way_ignores_further_drops_and_ends_in_the_benchs_own_room()
    {
        game.Spawn(Log, game.World.Middle);
        // Dropped while the first log is being worked on, so it is left over and starts no plank.
        game.Spawn(Log, game.World.Middle);
        game.GoTo(game.World.East);
        game.Run.StepSeconds(3);

        Assert.Equal((1, 1, 0), Stock());
        Assert.Equal(new StickerPlace(game.World.Middle, Outlet, IsFlat: false), TestGame.All(Oar)[0].RestingPlace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_made_while_the_crafter_is_flat_or_elsewhere(bool isFlat)
    {
        // Flat in the right room and standing in the wrong one are each enough to stop the work.
        game.Move(TestGame.All(Beaver)[0], isFlat ? game.World.Middle : game.World.East, new Vector2(-6, 0), isFlat);

        Craft();

        // The log is left alone without a refusal, since a missing crafter is not the same as
        // having no recipe left.
        Assert.Equal((0, (1, 0, 0)), (refusals, Stock()));
    }

    private static (int Logs, int Oars, int Planks) Stock() =>
        (TestGame.All(Log).Count, TestGame.All(Oar).Count, TestGame.All(Plank).Count);

    /// <summary>
    /// Adds a new sequencer to the bench at each call; without steps its list of actions is empty.
    /// </summary>
    private static Sequencer Playing(Scenelet bench, params SequenceAction[] steps) => bench.Add(
        new Sequencer { sequence = new Sequence { takePlayerControlDuringSequence = false, actions = steps } });

    private void Craft()
    {
        game.Spawn(Log, game.World.Middle);
        // Runs just past the three second wait, so the job is over when Craft returns.
        game.Run.StepSeconds(3.2f);
    }

    private void Furnish(TestWorld world)
    {
        world.Knows(Log, Oar, Plank);
        var refuse = new ExecuteKreoEventSequenceAction();
        refuse.onExecuted.Add(() => refusals++);

        Scenelet bench = TestWorld.Area(world.Middle, default);
        bench.Add(new SingleIngredientCraftingController
        {
            container = bench.Add(new StickerContainer { targetDefinitions = [Log] }),
            stateKeysController = TestWorld.Keys(bench),
            npcCrafter = world.Sticker(Beaver, new Vector2(-6, 0)).WorldObject.Require<NPCController>(),
            craftSpawnPoint = bench.Child("outlet", Outlet).Transform,
            startCraftingSequence = Playing(bench, new WaitForSecondsSequenceAction { seconds = 3 }),
            finishCraftingSequence = Playing(bench),
            invalidCraftSequence = Playing(bench, refuse),
            recipes =
            [
                new SingleIngredientRecipe { Name = "oar", optionalIngredients = [Log], result = Oar },
                new SingleIngredientRecipe { Name = "plank", optionalIngredients = [Log], result = Plank },
            ],
        });
    }
}
