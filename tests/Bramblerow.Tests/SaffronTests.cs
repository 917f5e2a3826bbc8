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

        int shells = Sight.All(Things.Shell).Count;
        int mushrooms = Sight.All(Things.Mushroom).Count;
        player.QuitAndReturn();
        Assert.Single(Sight.All(Things.Doughnut));
        Assert.Single(Sight.All(Things.PartyHat));
        Assert.Equal(shells, Sight.All(Things.Shell).Count);
        Assert.Equal(mushrooms, Sight.All(Things.Mushroom).Count);
        player.GoTo(Rooms.MarketRow);
        Assert.DoesNotContain(player.Offers(), trade => trade.Results.Contains(Things.Doughnut));

        player.Trade(Things.Crystal, Things.Bottle);
        player.Look("market/lamp-and-snow-globe");
        Assert.Single(Sight.All(Things.Lamp));
        Assert.Single(Sight.All(Things.SnowGlobe));
    }
}
