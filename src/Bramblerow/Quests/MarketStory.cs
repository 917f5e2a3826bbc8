namespace Bramblerow;

/// <summary>Saffron the fox, who trades two things for something better at her stall on Market Row.</summary>
public static class MarketStory
{
    /// <summary>
    /// Set on the mountain pass's own keys once its rocks are broken. Only then does Saffron trade a bomb, whose coal
    /// lies beyond them.
    /// </summary>
    public const string PASS_OPEN = "pass-open";

    private static readonly MultipleIngredientRecipe BombTrade = Trade([Things.Coal, Things.PineCone], Things.Bomb);

    /// <summary>Each is made once a game. The save knows each by its name.</summary>
    public static IReadOnlyList<MultipleIngredientRecipe> Trades { get; } =
    [
        Trade([Things.Apple, Things.Carrot], Things.Pickaxe),
        Trade([Things.Shell, Things.Mushroom], Things.Doughnut, Things.PartyHat),
        Trade([Things.Wool, Things.Daisy], Things.Rug, Things.Raincoat),
        BombTrade,
        Trade([Things.Crystal, Things.Bottle], Things.Lamp, Things.SnowGlobe),
    ];

    public static void Build(Valley valley)
    {
        RoomBuilder market = valley[Rooms.MarketRow];
        Stickable saffron = market.Sticker(Cast.Saffron, MarketRow.Saffron);
        MultipleIngredientCraftingController stand =
            new Stall(market, saffron, [.. Trades.Except([BombTrade])]).Stand;
        stand.onCraftFinished.Add(() => Global.Quests.SetKey(Quests.Trade.Name));

        valley[Rooms.MountainPass].Keys.When(PASS_OPEN, () =>
        {
            stand.recipes = [.. Trades];
            stand.ReinitializeRecipes();
        });
    }

    public static void Saffron(CharacterBuilder saffron)
    {
        saffron.Says("saffron-hello").Until(Quests.Trade);
        saffron.Says("saffron-trading");
        saffron.SaysIn(WeatherType.Rainy, "saffron-rain");
    }

    private static MultipleIngredientRecipe Trade(Thing[] ingredients, params Thing[] results) => new()
    {
        Name = $"traded-{results[0].Name}",
        ingredients = [.. ingredients.Select(thing => new IngredientSettings(thing))],
        results = results,
    };
}
