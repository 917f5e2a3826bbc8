namespace Bramblerow.Tests;

/// <summary>Saffron's stall on Market Row, as a player reads it and trades at it.</summary>
public static class Market
{
    private static MultipleIngredientCraftingController Stand =>
        Stage.Find<MultipleIngredientCraftingController>().OrMissing();

    private static CraftingSpotVisualsController Board => Stand.visualsController;

    /// <summary>The trade whose wares are on show, or none.</summary>
    public static MultipleIngredientRecipe? Shown
    {
        get
        {
            SpriteRenderer ware = Board.recipeResultSpots[0];
            return ware.Scenelet.IsActiveInScene
                ? Stand.recipes.FirstOrDefault(trade => trade.Results[0].GetStickerModeSprite() == ware.sprite)
                : null;
        }
    }

    /// <summary>Whether her outline shows where she stands at her stall.</summary>
    public static bool ShowsWhereSaffronStands => Stand.silhoutte.IsActiveInScene;

    /// <summary>
    /// Fetches what a trade takes, turns the stall to it and lays each thing on its outline on the cloth. Waits for
    /// what it gives.
    /// </summary>
    public static void Trade(this Player player, params Thing[] ingredients)
    {
        player.Fetch(ingredients);
        player.HaveStanding(Cast.Saffron, Rooms.MarketRow, MarketRow.Saffron);
        player.GoTo(Rooms.MarketRow);
        MultipleIngredientRecipe trade = player.TurnTo(ingredients);
        Peelable[] results = [.. trade.Results.Cast<Peelable>()];
        Dictionary<Peelable, int> had = results.ToDictionary(result => result, result => Sight.All(result).Count);

        foreach (Thing ingredient in ingredients)
        {
            player.Stick(ingredient, player.PlaceFor(ingredient), within: 0.5f);
        }

        player.WaitUntil(
            () => results.All(result => Sight.All(result).Count > had[result]), $"Saffron to trade {trade.Name}");
        player.Settle();
    }

    /// <summary>Taps the arrow until the cloth asks for these things.</summary>
    public static MultipleIngredientRecipe TurnTo(this Player player, params Thing[] ingredients)
    {
        for (int turns = 0; turns <= Stand.recipes.Length; turns++)
        {
            if (Shown is { } shown
                && shown.Ingredients.Select(ingredient => ingredient.definition).ToHashSet().SetEquals(ingredients))
            {
                return shown;
            }

            player.TapArrow();
        }

        string asked = string.Join(" and ", ingredients.Select(thing => thing.Name));
        throw new InvalidOperationException($"The stall never asks for {asked}.");
    }

    /// <summary>Every trade on offer, turning the stall once round.</summary>
    public static List<MultipleIngredientRecipe> Offers(this Player player)
    {
        List<MultipleIngredientRecipe> offers = [];
        while (Shown is { } shown && !offers.Contains(shown))
        {
            offers.Add(shown);
            if (!Stand.rightArrow.IsActiveInScene)
            {
                break;
            }

            player.TapArrow();
        }

        return offers;
    }

    /// <summary>Where the cloth's outline of this thing lies.</summary>
    public static Vector2 PlaceFor(this Player player, Thing thing)
    {
        SpriteRenderer outline = Board.recipeIngredientSpots
            .FirstOrDefault(picture => picture.Scenelet.IsActiveInScene && picture.sprite == thing.GetWorldModeSprite())
            ?? throw new InvalidOperationException($"The cloth shows no outline of {thing.Name}.");
        return outline.Scenelet.Parent.OrMissing().Transform.Position - player.Here.Centre + new Vector2(0, 0.3f);
    }

    public static void TapArrow(this Player player) =>
        player.Use(Stand.rightArrow.Transform.Position - player.Here.Centre);

    /// <summary>Taps the wares on the stall's front, which has Saffron tell where to look.</summary>
    public static void TapWares(this Player player)
    {
        List<Vector2> wares = [.. Board.recipeResultSpots
            .Where(ware => ware.Scenelet.IsActiveInScene)
            .Select(ware => ware.Transform.Position)];
        player.Use((wares.Aggregate(Vector2.Zero, Vector2.Add) / wares.Count) - player.Here.Centre);
    }
}
