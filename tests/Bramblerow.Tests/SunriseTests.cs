namespace Bramblerow.Tests;

/// <summary>The sunrise on the beach, which Osk, Marigold and the sun must all be there for.</summary>
public sealed class SunriseTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void In_a_game_closed_with_Osk_on_the_sheet_the_morning_waits_for_him()
    {
        MainStory.PlayUpTo(player, Sunrise.ShowMarigoldTheSunrise);
        player.Fetch(Cast.Osk);

        // The new world starts with Osk on his beach, before the save takes him away.
        player.QuitAndReturn();
        player.Fetch(Cast.Marigold, Things.Sun);
        player.GoTo(Rooms.SunriseBeach);
        player.Stick(Cast.Marigold, SunriseBeach.Marigold);
        player.Stick(Things.Sun, SunriseBeach.Sun);
        player.Run.StepSeconds(8);
        Assert.False(Global.Quests.HasKey(Quests.Sunrise.Name), "The morning came without Osk.");

        player.Stick(Cast.Osk, SunriseBeach.Osk, within: 3);
        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Sunrise), "the sunrise");
    }
}
