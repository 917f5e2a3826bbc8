using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Saffron's stall: wares on its front that show what one trade gives, and a cloth before it whose outlines show what
/// the trade takes. Arrows beside the wares turn to her other trades.
/// </summary>
public sealed class Stall
{
    private const string WORKING = "IsWorking";
    private const int MostIngredients = 2;
    private const int MostResults = 2;
    private const float IngredientSpacing = 2.6f;
    private const float WareSpacing = 2.4f;
    private const float ResultSpacing = 2.2f;
    private const float WareScale = 0.72f;

    private const float OutputClearance = 2.4f;

    // The cloth's picture stands on its near edge.
    private static readonly Vector2 ClothFoot = new(0, -1.1f);

    // A shade in front of the stall, so that its wares are drawn over it.
    private static readonly Vector2 Front = MarketRow.Stall - new Vector2(0, 0.05f);

    // The wares stand on the foot of its front, and the arrows hang level with their middle.
    private static readonly Vector2 WaresFoot = new(0, 0.15f);
    private static readonly Vector2 WaresMiddle = new(0, 0.7f);
    private static readonly Vector2 ArrowReach = new(2.7f, 0);

    // Where what she gives is laid, beside her and clear of the cloth, unless something lies there already.
    private static readonly Vector2[] Outputs =
        [MarketRow.Output, MarketRow.Output + new Vector2(-10.8f, 0.8f), MarketRow.Output + new Vector2(-5.8f, -1.6f)];

    private readonly Room room;
    private readonly SpriteRenderer[] asked;
    private readonly SpriteRenderer wares;
    private readonly Dictionary<MultipleIngredientRecipe, Sequencer> tellings = [];
    private readonly Sequencer noUse;
    private readonly Sequencer otherTrade;

    public Stall(RoomBuilder market, Stickable saffron, MultipleIngredientRecipe[] recipes)
    {
        room = market.Room;
        Scenelet stall = market.Root.Child("stall");
        SpriteRenderer cloth = stall.Picture("Story/trade-cloth", MarketRow.Counter + ClothFoot, SortingLayer.Ground);
        cloth.sortingOrder = GroundOrder.Floor;

        Scenelet places = stall.Child("places");
        StickerContainerTracker[] spots = [.. Enumerable.Range(1, MostIngredients).Select(i => BuildPlace(places, i))];
        asked = [.. spots.Select(spot => spot.Scenelet.Find("asked").OrMissing().Require<SpriteRenderer>())];

        Scenelet front = stall.Child("front", Front);
        front.Add(new SortingGroup());
        Scenelet shelf = front.Child("shelf", WaresFoot);
        shelf.Transform.LocalScale = new Vector2(WareScale);
        Scenelet row = shelf.Child("wares");
        SpriteRenderer[] shown =
            [.. Enumerable.Range(1, MostResults).Select(i => row.Child($"ware-{i}").Add(new SpriteRenderer()))];
        wares = shown[0];
        Scenelet tap = front.Area("tell", ColliderShape.Box(2.8f, 1.6f), WaresMiddle).Scenelet;
        tap.Add(new SimpleInteractable { hasRange = true, maxDistance = 4.5f }).OnInteractionEvent.Add(Tell);

        Scenelet output = stall.Child("output");
        for (int i = 1; i <= MostResults; i++)
        {
            output.Child($"place-{i}");
        }

        Scenelet silhouette = stall.Outline(Cast.Saffron, MarketRow.Saffron).Scenelet;
        silhouette.IsActive = false;

        Stand = stall.Add(new MultipleIngredientCraftingController
        {
            stateKeysController = market.Keys,
            npcCrafter = saffron.Actor,
            craftSpawnPoint = new ParentWithChildrenSpacing(output.Transform, ResultSpacing, MarketRow.Output),
            ingredientSpots = spots,
            visualsController = stall.Add(new CraftingSpotVisualsController
            {
                recipeResultSpots = shown,
                recipeIngredientSpots = asked,
                onlyOnActiveSpotObjects = [tap],
                ingredientsSpacing =
                    new ParentWithChildrenSpacing(places.Transform, IngredientSpacing, MarketRow.Counter),
                resultsSpacing = new ParentWithChildrenSpacing(row.Transform, WareSpacing),
            }),
            leftArrow = BuildArrow(front, -1, () => Turn(-1)),
            rightArrow = BuildArrow(front, 1, () => Turn(1)),
            silhoutte = silhouette,
            recipes = recipes,
            startCraftingSequence = stall.Sequence(
                "trading",
                [
                    new ZoomInSequenceAction { target = places.Transform, zoom = 8 },
                    Begin(Cast.Saffron, WORKING),
                    Play(Audios.Crafting),
                    Pause(1.4f),
                    Do(TakeIngredients),
                    .. spots.Select(spot => new SpawnParticlesSequenceAction { point = spot.Transform }),
                    Pause(0.4f),
                    End(Cast.Saffron, WORKING),
                    Do(GiveResults),
                    Play(Audios.GoodHit),
                    Pause(0.6f),
                    new ZoomOutSequenceAction(),
                    Say(saffron, "saffron-deal"),
                ]),
        });

        // The outlines are drawn over the faint pictures of what the trade takes.
        Stand.onCraftEnabled.Add(() => Array.ForEach(asked, picture =>
            picture.Scenelet.Find("outline").OrMissing().Require<SpriteRenderer>().sprite = picture.sprite?.Outline));

        noUse = stall.Sequence("no-use", Say(saffron, "saffron-no-use"));
        otherTrade = stall.Sequence("other-trade", Say(saffron, "saffron-other-trade"));
        foreach (MultipleIngredientRecipe trade in MarketStory.Trades)
        {
            tellings[trade] = stall.Sequence($"tell-{trade.Name}", Say(saffron, $"saffron-{trade.Results[0].Name}"));
        }

        foreach (StickerContainerTracker spot in spots)
        {
            spot.onStickerAdded += Answer;
        }

        saffron.AfterEachTalk(AnswerWhatLies);
    }

    public MultipleIngredientCraftingController Stand { get; }

    /// <summary>The trade whose wares are on show, if any.</summary>
    private MultipleIngredientRecipe? Shown => wares.Scenelet.IsActive
        ? Stand.recipes.FirstOrDefault(trade => trade.Results[0].GetStickerModeSprite() == wares.sprite)
        : null;

    private bool IsBusy => DialogueSystem.IsAnyDialogRunning || Stand.startCraftingSequence.IsPlayingSequence;

    private static StickerContainerTracker BuildPlace(Scenelet places, int number)
    {
        Scenelet place = places.Child($"place-{number}");
        StickerContainer container = place.Container(
            "cloth", ColliderShape.Circle(1.1f), (0, 0.6f), [.. Catalogue.All.OfType<Thing>()]);
        container.checkIfStickerIsInContainerAfterGameFinishLoading = true;

        // Faint, under its outline. Both take their pictures from the trade on show.
        SpriteRenderer picture = place.Child("asked").Add(new SpriteRenderer
        {
            sortingLayer = SortingLayer.Ground,
            sortingOrder = GroundOrder.Marking,
            colour = Colour.White with { A = 0.35f },
        });
        picture.Scenelet.Child("outline").Add(new SpriteRenderer
        {
            sortingLayer = SortingLayer.Ground,
            sortingOrder = GroundOrder.Marking + 1,
        });
        return place.Add(new StickerContainerTracker { container = container });
    }

    private static Scenelet BuildArrow(Scenelet front, int side, Action turn)
    {
        Scenelet arrow = front.Child(side < 0 ? "previous" : "next", WaresMiddle + (ArrowReach * side));
        arrow.IsActive = false;
        arrow.Picture("Story/stall-arrow").flipX = side < 0;
        arrow.Handle("turn", default, turn);
        return arrow;
    }

    private void TakeIngredients() => Stand.DestroyCurrentIngredients();

    private void GiveResults()
    {
        List<Vector2> lying = [.. room.Scenelet.GetAllBelow<Stickable>().Select(sticker => sticker.Transform.Position)];
        Vector2 free = Outputs.FirstOrDefault(
            place => lying.TrueForAll(at => Vector2.Distance(at, room.Transform.Position + place) > OutputClearance),
            Outputs[0]);
        Stand.craftSpawnPoint = Stand.craftSpawnPoint with { parentOffset = free };
        Stand.SpawnCurrentRecipeResult();
    }

    // Whatever lies on the cloth already may be just what the next trade takes.
    private void Turn(int way)
    {
        if (way < 0)
        {
            Stand.PreviousRecipe();
        }
        else
        {
            Stand.NextRecipe();
        }

        foreach (StickerContainerTracker spot in Stand.ingredientSpots)
        {
            spot.ForceReset();
        }

        foreach (StickerContainerTracker spot in Stand.ingredientSpots)
        {
            spot.container.TryToCastColliderToFindPlacedStickers();
        }
    }

    private void Tell()
    {
        if (!IsBusy && Shown is { } trade)
        {
            tellings[trade].PlaySequence();
        }
    }

    // Only what Tolvi has just laid down is answered, and not what a load puts back.
    private void Answer(Stickable laid)
    {
        if (!IsBusy && room.IsCurrent && Global.CurrentPlayer.IsInStickerMode && IsUnasked(laid))
        {
            Reply(laid);
        }
    }

    // Whatever she has to say when she is tapped comes first; then she answers what lies on her cloth unasked for,
    // which Tolvi may have laid there with the sheet put away before it landed.
    private void AnswerWhatLies()
    {
        Stickable? unasked = Stand.ingredientSpots
            .SelectMany(spot => spot.CurrentStickers)
            .FirstOrDefault(sticker => sticker.IsAlive() && IsUnasked(sticker));
        if (unasked is not null && room.IsCurrent && !Stand.startCraftingSequence.IsPlayingSequence)
        {
            Reply(unasked);
        }
    }

    private bool IsUnasked(Stickable laid) => Shown is not null
        && !asked.Any(picture => picture.Scenelet.Parent.OrMissing().IsActive
            && picture.sprite == laid.Definition.GetWorldModeSprite());

    private void Reply(Stickable laid)
    {
        bool isTraded = Stand.recipes.Any(trade => !Stand.stateKeysController.HasStateKey(trade.Key)
            && trade.Ingredients.Any(ingredient => ingredient.definition == laid.Definition));
        (isTraded ? otherTrade : noUse).PlaySequence();
    }
}
