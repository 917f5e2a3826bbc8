namespace Bramblerow.Tests;

/// <summary>Brock the badger, who breaks the rocks across the pass once he has a pickaxe.</summary>
public sealed class BrockTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_game_closed_between_the_two_heaps_keeps_the_first_broken_and_Brock_breaks_the_second()
    {
        // The apple and the carrot come from the village's errands, and the pass lies past the downs.
        MainStory.PlayUpTo(player, Pass.ClearThePass);

        player.GoTo(Rooms.MountainPass);
        player.Trade(Things.Apple, Things.Carrot);
        player.HandBrockThePickaxe();
        player.WaitUntil(() => Pass.Heaps().Count == 1, "Brock to break the first heap");
        RockDamage standing = Pass.Heaps().Single();

        player.QuitAndReturn();
        Assert.Equal([standing.Scenelet.Name], Pass.Heaps().Select(heap => heap.Scenelet.Name));
        player.Completes(Quests.Pass);
        Assert.Empty(Pass.Heaps());
        Assert.Empty(Sight.All(Things.Pickaxe));

        player.GoTo(Rooms.OldMine).GoTo(Rooms.Snowfield);
        player.GoTo(Rooms.MarketRow);
        Assert.Contains(player.Offers(), trade => trade.Results.Contains(Things.Bomb));
    }
}
