namespace Bramblerow.Tests;

/// <summary>Marigold, whose wool goes into a trade, and must be had again for as long as the story needs it.</summary>
public sealed class MarigoldTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Once_she_has_seen_the_sunrise_Marigold_hands_out_more_wool_whenever_the_last_is_used_up()
    {
        // The sun lies in the wood, which opens only a few steps into the story.
        MainStory.PlayUpTo(player, Sunrise.ShowMarigoldTheSunrise);

        player.ShowMarigoldTheSunrise();

        foreach (bool isRestarted in new[] { false, true })
        {
            // Taken along and traded away at the stall.
            player.Fetch(Things.Wool);
            InstancedStickersManager.Instance.DestroySticker(Sight.All(Things.Wool).Single(), saveDestroyedSticker: true);
            if (isRestarted)
            {
                player.QuitAndReturn();
                Assert.Empty(Sight.All(Things.Wool));
            }

            player.TalkTo(Cast.Marigold);
            player.WaitUntil(() => Sight.All(Things.Wool).Count > 0, "Marigold to hand out more wool");
            Stickable wool = Sight.All(Things.Wool).Single();
            Stickable marigold = Sight.All(Cast.Marigold).Single();
            Assert.Equal(marigold.CurrentLocation, wool.CurrentLocation);
            Assert.InRange(Vector2.Distance(wool.Transform.Position, marigold.Transform.Position), 1, 4);
        }
    }
}
