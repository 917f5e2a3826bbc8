/*
 * Plays Hazel's ritual through a failed try, an interrupted one and a finished one, and checks
 * what the raising of the ghost depends on. Both tests first play the main story up to Marigold's
 * sunrise, then act through the one player. Quitting and returning in the middle makes the game
 * rebuild itself from its last save, and the checks after it show what that save held. xUnit makes
 * a new instance for each test case, so no case sees another's game.
 */
namespace Bramblerow.Tests;

/// <summary>Hazel's ritual, which a game closed halfway through takes up again from before it began.</summary>
public sealed class RitualTests : IDisposable
{
    private static readonly Vector2 Company = WitchsHollow.Hazel + new Vector2(3, -0.4f);
    /// <summary>
    /// About 4.4 units from Hazel's usual place, far enough that a camera aimed there would miss
    /// the half-unit tolerance used below.
    /// </summary>
    private static readonly Vector2 Aside = WitchsHollow.Hazel + new Vector2(-3, -3.2f);
    private static readonly Vector2 Vigil = Graveyard.GhostsGrave + new Vector2(-3.4f, -1.6f);

    private readonly Player player = Player.NewGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Rung_without_a_ghost_the_eclipse_does_nothing_and_a_game_closed_in_the_ritual_comes_back_before_it()
    {
        // The wood opens once Humbert wakes.
        MainStory.PlayUpTo(player, Sunrise.ShowMarigoldTheSunrise);

        player.LureTheCat();
        player.RaiseTheGhost();
        player.RingTheBell();
        player.WaitUntil(() => player.Heard.Contains("hazel-no-ghost"), "Hazel to say what the eclipse lacked");
        Assert.False(Global.Quests.IsQuestCompleted(Quests.Ritual), "An eclipse without a ghost did the ritual.");
        Assert.True(IsGhostsOutlineShown(), "Nothing shows where the ghost is wanted.");

        player.Carry(Cast.Ghost, Rooms.WitchsHollow, Company);
        Assert.False(IsGhostsOutlineShown(), "The ghost's outline still shows beneath the ghost.");
        player.RingTheBell();
        player.WaitUntil(() => player.Heard.Contains("hazel-incantation"), "Hazel to cast");
        player.Run.StepSeconds(1);
        // One second into the casting her moonlit figure is not there yet, so the quit that
        // follows falls inside the ritual and not after it.
        Assert.Empty(Sight.All(Cast.HazelMoonlit));

        player.QuitAndReturn();
        Assert.False(Global.Quests.IsQuestCompleted(Quests.Ritual), "The ritual was saved halfway through.");
        Assert.Single(Sight.All(Cast.Hazel));
        Assert.Empty(Sight.All(Things.PumpkinLantern));

        // Stood elsewhere in her hollow, she is still the one that the camera closes in on as she casts.
        Stickable hazel = player.Stick(Sight.All(Cast.Hazel).Single(), Aside, within: 1);
        player.Carry(Cast.Ghost, Rooms.WitchsHollow, Company);
        player.RingTheBell();
        // Heard may still hold this key from the first casting and end the wait at once, so the
        // line now being spoken is asked for instead.
        player.WaitUntil(() => DialogueSystem.Instance.currentKeyID == "hazel-incantation", "Hazel to cast again");
        // Measured from the sticker itself, so the expected view moves with her to wherever she
        // was stuck.
        Vector2 above = hazel.Transform.Position + new Vector2(-1, 2.8f);
        Assert.True(Vector2.Distance(Camera.Main.View.Centre, above) < 0.5f, $"The camera looks at {Camera.Main.View.Centre}, not at Hazel.");
        player.Completes(Quests.Ritual);
        player.HasHerGifts();
    }

    [Theory]
    [InlineData("the sheet", false)]
    [InlineData("the ferry", false)]
    [InlineData("the ferry", true)]
    public void In_a_game_closed_with_the_moon_away_the_cat_raises_no_ghost_until_the_moon_is_back(
        string moonIn, bool isCatAtTheGraves)
    {
        MainStory.PlayUpTo(player, Sunrise.ShowMarigoldTheSunrise);
        player.LureTheCat();
        if (moonIn == "the sheet")
        {
            player.Fetch(Things.Moon);
        }
        else
        {
            player.Carry(Things.Moon, Rooms.FerryLanding, (6, 1), within: 4);
        }

        if (isCatAtTheGraves)
        {
            player.Carry(Cast.Cat, Rooms.Graveyard, Vigil);
        }

        // The new world starts with the moon over the graves, before the save takes it away.
        player.QuitAndReturn();
        player.Carry(Cast.Cat, Rooms.Graveyard, Vigil);
        // Time enough for a ghost to show if the moon of the newly built world had been counted
        // before the save moved it.
        player.Run.StepSeconds(6);
        Assert.Empty(Sight.All(Cast.Ghost));

        player.RaiseTheGhost();
    }

    private static bool IsGhostsOutlineShown() => Stage.FindAll<SpriteRenderer>()
        .Exists(picture => picture.sprite == Cast.Ghost.Picture.Outline && picture.Scenelet.IsActiveInScene);
}
