/*
 * Plays the ending and checks its order by the story lines heard, the fade and the arrival of the
 * credits. Both public walks begin by setting the flame through the same helper: one sees the
 * scene out, the other quits partway and checks that the flame can be set again. An impatient
 * player passes over the scene's own checks and joins at the fade.
 */
namespace Bramblerow.Tests;

/// <summary>The flame back in the beacon, the villagers and father on the summit, the credits, and the valley after.</summary>
public static class Finale
{
    public static void LightTheBeacon(this Player player)
    {
        player.SetTheFlameInTheBowl();
        if (!player.IsImpatient)
        {
            player.WaitUntil(() => player.Heard.Contains("finale-beacon"), "the beacon to take the flame");
            // A missing canvas fails here too, since Assert.False does not accept null.
            Assert.False(ContextCanvasController.Instance?.Scenelet.IsActive, "The buttons stayed up over the finale.");
            player.Look("story/15-lit");
            player.WaitUntil(() => player.Heard.Contains("finale-gudrun"), "the villagers to come up");
            Assert.True(Stage.Find<PuppetsCrowdController>().OrMissing().HaveAllArrived, "Gudrun spoke before all were up.");
            player.Look("story/15-villagers");
            player.WaitUntil(() => player.Heard.Contains("finale-father"), "father's cloud to come down");
            player.Look("story/15-father");
            player.WaitUntil(() => Achievements.IsUnlock(Achievement.bmrw_father), "father and Tolvi to hold each other");
            player.Look("story/15-together");
        }

        // Played through or skipped, the scene fades out before the credits come.
        FadeGroup fade = Stage.FindAll<FadeGroup>().Single(group => group.Scenelet.Parent?.Name == "Fader");
        player.WaitUntil(() => fade.Alpha >= 0.5f, "the summit to fade out", withinSeconds: 40);
        player.Look("story/15-fading");
        player.WaitUntil(() => fade.Alpha >= 1, "the summit to fade out");
        // Asked as soon as the fade is complete, so credits that began over a visible summit would
        // fail.
        Assert.Null(Stage.Find<CreditsController>());

        player.WaitUntil(() => Stage.Find<CreditsController>() is not null, "the credits", withinSeconds: 40);
        player.Run.StepSeconds(2);
        player.Look("story/15-credits");
        player.Skip(until: () => player.HasControl, "the valley after the credits");
        player.Settle();
        // For an impatient player this is the first check of the achievement; otherwise it was
        // already waited for above.
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_father), "Father's homecoming was not counted.");
        Assert.Equal(Rooms.Summit, player.Here);
        Assert.True(Room.Current.OrMissing().Scenelet.Find("flare") is { IsActiveInScene: true }, "The beacon went out.");
        Assert.False(Sight.All(Things.Flame).Single().CanBeMoved, "The flame came loose from the lit beacon.");
        player.Look("story/15-after-the-credits");

        player.GoTo(Rooms.VillageGreen).Look("story/15-the-valley-again");
        // Counted after the return to the valley: one means father's line was not played again,
        // and zero that an impatient player never heard it.
        Assert.Equal(player.IsImpatient ? 0 : 1, player.Heard.Count(key => key == "finale-father"));
    }

    /// <summary>Closes the window while the villagers are on their way up, and comes back to the flame to set again.</summary>
    public static void QuitAsTheVillagersComeUp(this Player player)
    {
        player.SetTheFlameInTheBowl();
        player.WaitUntil(() => player.Heard.Contains("finale-beacon"), "the beacon to take the flame");
        player.Run.StepSeconds(2);
        player.QuitAndReturn();
        Assert.False(Global.Quests.IsQuestCompleted(Quests.Finale), "The beacon was left lit without its scene.");
        // Exactly one movable flame must remain: with none the beacon could not be lit again, and
        // two would mean that quitting had doubled it.
        Assert.Single(Sight.All(Things.Flame), flame => flame.CanBeMoved);
    }

    /// <summary>
    /// Returns without waiting for the beacon to respond, which is left to the callers.
    /// </summary>
    private static void SetTheFlameInTheBowl(this Player player)
    {
        player.Fetch(Things.Flame);
        player.GoTo(Rooms.Summit);
        player.WalkTo(Bramblerow.Summit.Gathering).Look("story/15-dark-beacon");
        player.Stick(Things.Flame, BeaconStory.Bowl, within: 0.6f);
    }
}
