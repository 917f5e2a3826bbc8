namespace Bramblerow.Tests;

/// <summary>Hazel's ritual, which a game closed halfway through takes up again from before it began.</summary>
public sealed class RitualTests : IDisposable
{
    private static readonly Vector2 Company = WitchsHollow.Hazel + new Vector2(3, -0.4f);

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

        player.Carry(Cast.Ghost, Rooms.WitchsHollow, Company);
        player.RingTheBell();
        player.WaitUntil(() => player.Heard.Contains("hazel-incantation"), "Hazel to cast");
        player.Run.StepSeconds(1);
        Assert.Empty(Sight.All(Cast.HazelMoonlit));

        player.QuitAndReturn();
        Assert.False(Global.Quests.IsQuestCompleted(Quests.Ritual), "The ritual was saved halfway through.");
        Assert.Single(Sight.All(Cast.Hazel));
        Assert.Empty(Sight.All(Things.PumpkinLantern));

        player.Carry(Cast.Ghost, Rooms.WitchsHollow, Company);
        player.RingTheBell();
        player.Completes(Quests.Ritual);
        player.HasHerGifts();
    }
}
