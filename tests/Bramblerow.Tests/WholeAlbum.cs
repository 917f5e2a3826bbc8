namespace Bramblerow.Tests;

/// <summary>Everything there is to do, by a player's input alone.</summary>
public sealed class WholeAlbum
{
    public static readonly Action<Player>[] SideStories =
    [
        // Under the mountain, and the fairies
        Power.RestoreThePower,

        // The wood, the lake and the snow
        Ritual.PerformTheRitual,
        Isle.MakeARainbow,
        Isle.DigUpTheTreasure,
        Snow.TakeThePenguinsSlide,

        // Games, and life about the valley
        Meadow.WinEveryArcheryPrize,
        Meadow.PitchTheTent,

        // Tennis with Rusk, who is a sticker once the main story has brought him home
        Tennis.WinEveryTennisPrize,
        AboutTheValley.MeetTheDog,
        AboutTheValley.SitOnABench,
        AboutTheValley.WearTheStrawHat,
        AboutTheValley.HoistTheSunFlag,
        AboutTheValley.StandTheFestiveTree,
    ];

    // The whole main story, since some side stories lie beyond its last gates.
    private static readonly Action<Player>[] Opening = MainStory.Steps;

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
