/*
 * Plays the sunrise quest in the order it needs: Marigold is stood on the beach first, and the sun
 * is hung only after she has been spoken to there. The quest's flag is waited for before the
 * pictures of the medal, and the talks afterwards need both characters still in place.
 */
namespace Bramblerow.Tests;

/// <summary>The far end of the shore, where Osk waits for Marigold and the morning.</summary>
public static class Sunrise
{
    public static void ShowMarigoldTheSunrise(this Player player)
    {
        player.TalkTo(Cast.Osk);
        player.Look("story/08-osk");
        player.TalkTo(Cast.Marigold);
        player.Look("story/08-marigold");

        player.Fetch(Cast.Marigold, Things.Sun);
        player.GoTo(Rooms.SunriseBeach);
        player.Stick(Cast.Marigold, SunriseBeach.Marigold);
        player.TalkTo(Cast.Marigold);
        player.Look("story/08-before-dawn");

        player.Stick(Things.Sun, SunriseBeach.Sun);
        player.Run.StepSeconds(2);
        player.Look("story/08-sunrise");
        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Sunrise), "the sunrise");
        player.Run.StepSeconds(1.5f);
        player.Look("story/08-medal-of-love");
        player.Completes(Quests.Sunrise);
        player.Look("story/08-medal-and-wool");

        player.TalkTo(Cast.Osk);
        player.TalkTo(Cast.Marigold);
        // Exactly one ball of wool: none, or a second one from the closing talks, fails.
        Assert.Single(Sight.All(Things.Wool));
    }
}
