namespace Bramblerow.Tests;

/// <summary>Everything there is to do, by a player's input alone.</summary>
public sealed class WholeAlbum
{
    public static readonly Action<Player>[] SideStories =
    [
        // Under the mountain, and the fairies

        // The wood, the lake and the snow

        // Games, and life about the valley
        Meadow.WinEveryArcheryPrize,
        Meadow.PitchTheTent,
    ];

    // What opens the valley to the side stories.
    private static readonly Action<Player>[] Shore = [Tests.Shore.FindPimHisOar, Tests.Shore.LowerTheDrawbridge];

    [Fact]
    public void CanBePlayedToTheEnd()
    {
        using Player player = Player.NewGame();
        player.TakesPictures = true;
        foreach (Action<Player> step in Shore.Concat(SideStories))
        {
            step(player);
        }
    }

    [Fact]
    public void SurvivesQuittingAfterEveryStory()
    {
        using Player player = Player.NewGame();
        foreach (Action<Player> step in Shore.Concat(SideStories))
        {
            step(player);
            player.QuitAndReturn();
        }
    }

    [Fact]
    public void CanBePlayedInAnotherOrder()
    {
        using Player player = Player.NewGame();
        foreach (Action<Player> step in Shore.Concat(SideStories.Reverse()))
        {
            step(player);
        }
    }
}
