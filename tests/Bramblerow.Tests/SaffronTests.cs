/*
 * Trades with Saffron at her stall and checks her offers, her answers to wrong wares, and what a
 * quit and return keeps. The constructor runs before each test and brings a new game to the point
 * where the drawbridge is down, so the tests start with Market Row within reach. They then lay
 * things on her cloth through the player and read the outcome from the lines heard, the stickers
 * in sight and the trades on offer.
 */
namespace Bramblerow.Tests;

/// <summary>Saffron the fox, who trades at her stall on Market Row once the village is open.</summary>
public sealed class SaffronTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public SaffronTests()
    {
        player.TakesPictures = true;
        player.FindPimHisOar();
        player.LowerTheDrawbridge();
    }

    /// <summary>
    /// Looked up through the current RoomsManager at each use, so no controller is held on to
    /// across a return.
    /// </summary>
    private static StateKeysController PassKeys =>
        RoomsManager.Instance.RoomsLookup[Rooms.MountainPass.Id.Id].Scenelet.Find("keys").OrMissing()
            .Require<StateKeysController>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Saffron_trades_twice_and_a_return_gives_nothing_twice()
    {
        player.TalkTo(Cast.Saffron);
        Assert.Contains("saffron-hello", player.Heard);
        player.Look("market/stall");

        player.Trade(Things.Shell, Things.Mushroom);
        player.Look("market/doughnut-and-party-hat");
        player.TalkTo(Cast.Saffron);
        Assert.Contains("saffron-trading", player.Heard);

        // Counted after the trade. If the return gave back what was paid, each count would be one
        // higher than here.
        int shells = Sight.All(Things.Shell).Count;
        int mushrooms = Sight.All(Things.Mushroom).Count;
        player.QuitAndReturn();
        Assert.Single(Sight.All(Things.Doughnut));
        Assert.Single(Sight.All(Things.PartyHat));
        Assert.Equal(shells, Sight.All(Things.Shell).Count);
        Assert.Equal(mushrooms, Sight.All(Things.Mushroom).Count);
        player.GoTo(Rooms.MarketRow);
        Assert.DoesNotContain(player.Offers(), trade => trade.Results.Contains(Things.Doughnut));

        // The crystals lie in the Old Mine, which the rocks of the pass shut off.
        Action<Player> drawbridge = Shore.LowerTheDrawbridge;
        // Delegates made from the same static method compare equal, so these two can be found
        // among the story's steps. Skipping runs up to the drawbridge step and Skip(1) drops that
        // one too, as the constructor has already played it; taking stops just before the pass.
        // With steps A, drawbridge, B, C, pass, only B and C are played here, and the pass is
        // cleared by the player below.
        Action<Player> pass = Pass.ClearThePass;
        IEnumerable<Action<Player>> afterTheShore = MainStory.Steps.SkipWhile(step => step != drawbridge).Skip(1);
        foreach (Action<Player> step in afterTheShore.TakeWhile(step => step != pass))
        {
            step(player);
        }

        player.ClearThePass();
        player.Trade(Things.Crystal, Things.Bottle);
        player.Look("market/lamp-and-snow-globe");
        Assert.Single(Sight.All(Things.Lamp));
        Assert.Single(Sight.All(Things.SnowGlobe));
    }

    [Fact]
    public void Saffron_answers_what_her_trade_does_not_take_and_takes_it_once_she_turns_to_its_trade()
    {
        player.GoTo(Rooms.MarketRow);
        player.TapWares();
        Assert.Contains("saffron-pickaxe", player.Heard);

        Stickable pumpkin = player.Stick(Things.Pumpkin, player.PlaceFor(Things.Apple), within: 0.5f);
        player.Settle();
        Assert.Contains("saffron-no-use", player.Heard);

        // Asked with the sheet away, she still says what is wrong with it.
        player.PutSheetAway();
        player.TalkTo(Cast.Saffron);
        player.Settle();
        // Once for laying the pumpkin down and once for being asked: a count of two proves that
        // the talk brought a fresh answer, which Contains could not.
        Assert.Equal(2, player.Heard.Count(key => key == "saffron-no-use"));
        player.SetAside(pumpkin);

        player.Fetch(Things.Shell, Things.Mushroom);
        player.GoTo(Rooms.MarketRow);
        // The shell and mushroom go in the places of another trade's wares, so they are laid down
        // while the wrong trade is showing.
        player.Stick(Things.Shell, player.PlaceFor(Things.Apple), within: 0.5f);
        player.Stick(Things.Mushroom, player.PlaceFor(Things.Carrot), within: 0.5f);
        player.Settle();
        Assert.Contains("saffron-other-trade", player.Heard);
        player.Look("market/laid-for-another-trade");

        // Nothing is laid down again after this tap, so the turn to the other trade must itself
        // make her look at what is on the cloth.
        player.TapArrow();
        player.WaitUntil(() => Sight.All(Things.Doughnut).Count > 0, "Saffron to trade what lay on her cloth");
        player.Settle();
        Assert.Single(Sight.All(Things.PartyHat));
    }

    [Fact]
    public void Saffron_offers_a_bomb_only_once_the_pass_is_open_and_still_after_a_return()
    {
        player.GoTo(Rooms.MarketRow);
        Assert.DoesNotContain(player.Offers(), trade => trade.Results.Contains(Things.Bomb));

        // What the broken rocks of the pass will do.
        PassKeys.SetStateKey(MarketStory.PASS_OPEN);
        Assert.Contains(player.Offers(), trade => trade.Results.Contains(Things.Bomb));

        player.QuitAndReturn();
        player.GoTo(Rooms.MarketRow);
        Assert.Contains(player.Offers(), trade => trade.Results.Contains(Things.Bomb));
    }

    [Fact]
    public void Saffron_carried_off_leaves_her_outline_at_an_empty_stall_until_she_is_back()
    {
        player.Fetch(Cast.Saffron);
        player.GoTo(Rooms.MarketRow);
        Assert.Null(Market.Shown);
        Assert.True(Market.ShowsWhereSaffronStands);
        player.Look("market/saffron-away");

        player.Stick(Cast.Saffron, MarketRow.Saffron, within: 0.5f);
        Assert.NotNull(Market.Shown);
        Assert.False(Market.ShowsWhereSaffronStands);
    }
}
