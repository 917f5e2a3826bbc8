/*
 * Sets up a bench in the beaver's yard where one laid ingredient becomes one result. Build places
 * the log, Bevis and the bench, then hands the bench's container, the recipes and three sequences
 * to a crafting controller that shares the yard's state keys. The first recipe's key also takes
 * the log hint away and sets the plank quest's key, which moves Bevis on from his first line.
 */
using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>Bevis the beaver, who makes something of any wood that is laid on his bench.</summary>
public static class SawmillStory
{
    private const string WORKING = "IsWorking";

    /// <summary>
    /// Order matters at the front: Build takes the first entry's key for the hint and the plank
    /// quest, so log to plank has to stay first.
    /// </summary>
    private static readonly SingleIngredientRecipe[] Recipes =
    [
        Recipe(Things.Log, Things.Plank),
        Recipe(Things.Branch, Things.FishingRod),
        Recipe(Things.Stump, Things.Armchair),
        Recipe(Things.Driftwood, Things.Bed),
    ];

    public static void Build(Valley valley)
    {
        RoomBuilder yard = valley[Rooms.BeaversYard];
        yard.Sticker(Things.Log, BeaversYard.Log);
        Stickable bevis = yard.Sticker(Cast.Bevis, BeaversYard.Bevis);

        Scenelet bench = yard.Root.Child("workbench", BeaversYard.Workbench);
        bench.Picture("Story/workbench", layer: SortingLayer.Ground).sortingOrder = GroundOrder.Marking;
        bench.Shadow(4.2f);
        bench.Wall("legs", ColliderShape.Box(3.6f, 1.6f), (0, 0.8f));
        Vector2 top = new(0, 1.1f);
        // Takes every Thing in the catalogue, not just the four woods, so that Bevis can also
        // answer for what no recipe uses.
        StickerContainer container = bench.Container("top", ColliderShape.Box(3, 1), top, [.. Catalogue.All.OfType<Thing>()]);
        container.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = container.Transform });

        // The zoom begun while sawing is only undone in the finishing sequence, so the two belong
        // together.
        bench.Add(new SingleIngredientCraftingController
        {
            container = container,
            stateKeysController = yard.Keys,
            npcCrafter = bevis.Actor,
            craftSpawnPoint = yard.Point("output", BeaversYard.Output),
            recipes = Recipes,
            startCraftingSequence = bench.Sequence(
                "sawing",
                Walk(bevis, bench.Child("stand", new Vector2(2.9f, 0.4f)).Transform),
                new SetFacingDirectionSequenceAction { stickerDefinition = Cast.Bevis, facingDirection = FacingDirection.Left },
                new ZoomInSequenceAction { target = bench.Transform, zoom = 8 },
                Begin(Cast.Bevis, WORKING),
                Play(Audios.Crafting),
                Pause(2),
                End(Cast.Bevis, WORKING),
                new SpawnParticlesSequenceAction { point = container.Transform }),
            finishCraftingSequence = bench.Sequence(
                "done", Play(Audios.GoodHit), new ZoomOutSequenceAction(), Pause(0.6f), Say(bevis, "bevis-done")),
            invalidCraftSequence = bench.Sequence("no-use", Say(bevis, "bevis-no-use")),
        });

        Scenelet hint = bench.Outline(Things.Log, top).Scenelet;
        hint.Require<SpriteRenderer>().sortingOrder++;
        yard.Keys.When(Recipes[0].Key, () => hint.IsActive = false);
        yard.Keys.When(Recipes[0].Key, () => Global.Quests.SetKey(Quests.Plank.Name));
    }

    public static void Bevis(CharacterBuilder bevis)
    {
        bevis.Says("bevis-log").Until(Quests.Plank);
        bevis.Says("bevis-wares");
        bevis.SaysAt(TimeState.Night, "bevis-night");
    }

    /// <summary>
    /// Named after its result, so two woods that made the same thing would share a name.
    /// </summary>
    private static SingleIngredientRecipe Recipe(Thing wood, Thing result) =>
        new() { Name = result.Name, optionalIngredients = [wood], result = result };
}
