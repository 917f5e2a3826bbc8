namespace Bramblerow.Tests;

/// <summary>Everything there is to do, by a player's input alone.</summary>
public sealed class WholeAlbum
{
    public static readonly Action<Player>[] SideStories =
    [
        // The Giant, and the cave he opens: before anything that happens in the cave
        Giant.OpenTheCave,

        // Under the mountain, and the fairies
        Power.RestoreThePower,

        // The fairies' street lamp needs the power back; in another order, their walk restores it first.
        Sisters.BringTheSistersHome,

        // The moles' brotherhood, in the hall that the Giant opens
        Brotherhood.UniteTheBrotherhood,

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

        // The album, once every other story has given what it gives
        FullAlbum.FillTheAlbum,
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
        // The album is filled last in any order: it peels only what the other stories leave missing.
        foreach (Action<Player> step in Opening.Concat(SideStories.SkipLast(1).Reverse()).Append(SideStories[^1]))
        {
            step(player);
        }
    }
}
