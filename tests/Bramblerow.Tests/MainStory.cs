namespace Bramblerow.Tests;

/// <summary>The game from the title to the credits, by a player's input alone.</summary>
public sealed class MainStory
{
    public static readonly Action<Player>[] Steps =
    [
        Shore.FindPimHisOar,
        Shore.LowerTheDrawbridge,

        // The village
        Village.HearOfTheBeacon,
        Village.PutFenOnTheStage,
        FarmAndDowns.WaterHobsSprouts,
        OrchardAndFord.StandQuillsTreesUp,
        OrchardAndFord.WakeHumbert,
        Sunrise.ShowMarigoldTheSunrise,

        // The downs and the mountain
        FarmAndDowns.CarryGrannyMossUpTheDowns,
        Pass.ClearThePass,
        Mountain.TeachSkyeToFly,
        Mountain.TickleTheStoneFeet,

        // The den and the beacon
        Summit.SetTheMedalsInTheBeacon,
        Den.FurnishRusksDen,
        Finale.LightTheBeacon,
    ];

    /// <summary>Plays the story from a new game as far as one of its steps, and leaves that step to the caller.</summary>
    internal static void PlayUpTo(Player player, Action<Player> next)
    {
        foreach (Action<Player> step in Steps.TakeWhile(step => step != next))
        {
            step(player);
        }
    }

    [Fact]
    public void CanBePlayedToTheEnd()
    {
        using Player player = Player.NewGame();
        player.TakesPictures = true;
        foreach (Action<Player> step in Steps)
        {
            step(player);
        }
    }

    [Fact]
    public void SurvivesQuittingAfterEveryStep()
    {
        using Player player = Player.NewGame();
        foreach (Action<Player> step in Steps)
        {
            step(player);
            player.QuitAndReturn();
        }
    }

    [Fact]
    public void SurvivesQuittingInTheFinale()
    {
        using Player player = Player.NewGame();
        PlayUpTo(player, Finale.LightTheBeacon);
        player.QuitAsTheVillagersComeUp();
        player.LightTheBeacon();
    }

    [Fact]
    public void CanBePlayedWithEverySceneSkipped()
    {
        using Player player = Player.NewGame();
        player.IsImpatient = true;
        foreach (Action<Player> step in Steps)
        {
            step(player);
        }
    }
}
