namespace Bramblerow.Tests;

/// <summary>The flame back in the beacon, the villagers and father on the summit, the credits, and the valley after.</summary>
public static class Finale
{
    public static void LightTheBeacon(this Player player)
    {
        player.Fetch(Things.Flame);
        player.GoTo(Rooms.Summit);
        player.WalkTo(Bramblerow.Summit.Gathering).Look("story/15-dark-beacon");
        player.Stick(Things.Flame, BeaconStory.Bowl, within: 0.6f);

        player.WaitUntil(() => player.Heard.Contains("finale-beacon"), "the beacon to take the flame");
        player.Look("story/15-lit");
        player.WaitUntil(() => player.Heard.Contains("finale-gudrun"), "the villagers to come up");
        player.Look("story/15-villagers");
        player.WaitUntil(() => player.Heard.Contains("finale-father"), "father's cloud to come down");
        player.Look("story/15-father");
        player.WaitUntil(() => Achievements.IsUnlock(Achievement.bmrw_father), "father and Tolvi to hold each other");
        player.Look("story/15-together");

        player.WaitUntil(() => Stage.Find<CreditsController>() is not null, "the credits");
        player.Run.StepSeconds(2);
        player.Look("story/15-credits");
        player.Skip(until: () => player.HasControl, "the valley after the credits");
        player.Settle();
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_father), "Father's homecoming was not counted.");
        Assert.Equal(Rooms.Summit, player.Here);
        Assert.True(Room.Current.OrMissing().Scenelet.Find("flare") is { IsActiveInScene: true }, "The beacon went out.");
        Assert.False(Sight.All(Things.Flame).Single().CanBeMoved, "The flame came loose from the lit beacon.");
        player.Look("story/15-after-the-credits");

        player.GoTo(Rooms.VillageGreen).Look("story/15-the-valley-again");
        Assert.Single(player.Heard, key => key == "finale-father");
    }
}
