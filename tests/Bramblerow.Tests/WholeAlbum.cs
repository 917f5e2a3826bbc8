namespace Bramblerow.Tests;

/// <summary>Everything there is to do, by a player's input alone.</summary>
public sealed class WholeAlbum
{
    public static readonly Action<Player>[] SideStories =
    [
        // Under the mountain, and the fairies

        // The wood, the lake and the snow
        Ritual.PerformTheRitual,

        // Games, and life about the valley
        Meadow.WinEveryArcheryPrize,
        Meadow.PitchTheTent,
        AboutTheValley.MeetTheDog,
        AboutTheValley.SitOnABench,
        AboutTheValley.WearTheStrawHat,
        AboutTheValley.HoistTheSunFlag,
        AboutTheValley.StandTheFestiveTree,
    ];

    // As far as the main story has to go for every side story to be within reach: the wood opens once Humbert wakes.
    public static readonly Action<Player>[] Opening =
        MainStory.Steps[..(Array.IndexOf(MainStory.Steps, OrchardAndFord.WakeHumbert) + 1)];

    [Fact]
    public void CanBePlayedToTheEnd()
    {
        using Player player = Player.NewGame();
        player.TakesPictures = true;
        foreach (Action<Player> step in Opening.Concat(SideStories))
        {
            step(player);
        }
    }

    [Fact]
    public void SurvivesQuittingAfterEveryStory()
    {
        using Player player = Player.NewGame();
        foreach (Action<Player> step in Opening.Concat(SideStories))
        {
            step(player);
            player.QuitAndReturn();
        }
    }

    [Fact]
    public void CanBePlayedInAnotherOrder()
    {
        using Player player = Player.NewGame();
        foreach (Action<Player> step in Opening.Concat(SideStories.Reverse()))
        {
            step(player);
        }
    }
}
