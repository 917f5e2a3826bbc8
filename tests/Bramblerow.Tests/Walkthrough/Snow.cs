namespace Bramblerow.Tests;

/// <summary>The snowfield: the egg that hatches when it is moved, and the penguin's slide down to the beach.</summary>
public static class Snow
{
    // Out of the tarn and off the path, a few steps from the egg's nest.
    private static readonly Vector2 Hatchery = Snowfield.Egg + new Vector2(3.4f, -0.6f);

    public static void TakeThePenguinsSlide(this Player player)
    {
        player.HatchTheEgg();
        player.TalkTo(Cast.Penguin);
        player.Look("penguin/03-wants-a-doughnut");

        if (Sight.All(Things.Doughnut).Count == 0)
        {
            player.Trade(Things.Shell, Things.Mushroom);
        }

        player.Give(Things.Doughnut, Cast.Penguin);
        player.WatchesThePenguinShowTheWay();
        Assert.Equal(Rooms.SunriseBeach, player.Here);
        player.Look("penguin/08-on-the-beach");

        player.TalkTo(Cast.Penguin);
        player.Look("penguin/09-slide-open");
        player.RideThePenguinsSlide();
        player.Look("penguin/10-down-again");
    }

    /// <summary>Moves the egg out of its nest, unless it has hatched already.</summary>
    public static void HatchTheEgg(this Player player)
    {
        if (Sight.All(Cast.Penguin).Count > 0)
        {
            return;
        }

        Stickable egg = Sight.All(Things.Egg).Single();
        player.GoTo(Sight.PlanOf(egg)).Look("penguin/01-egg");
        player.Stick(egg, Hatchery);
        player.WaitUntil(() => Sight.All(Cast.Penguin).Count > 0, "the egg to hatch");
        player.Look("penguin/02-hatched");
        player.Settle();
    }

    /// <summary>Walks from wherever he is to the top of the slide, and goes down it.</summary>
    public static void RideThePenguinsSlide(this Player player)
    {
        player.GoTo(Rooms.Snowfield).WalkTo(PenguinSlide.Top);
        player.Settle();
        Assert.Equal(Rooms.SunriseBeach, player.Here);
        Assert.True(
            Vector2.Distance(player.Position, SunriseBeach.SlideEnd) < 0.5f, "Tolvi did not land at the slide's foot.");
    }

    // Looks on at a few moments while the penguin sends the doughnut down its slide, and Tolvi after it.
    private static void WatchesThePenguinShowTheWay(this Player player)
    {
        PenguinShortcutCustscene? Scene() => Stage.Find<PenguinShortcutCustscene>();

        player.WaitUntil(() => Scene() is not null, "the penguin to show the way");
        float start = Clock.Now;
        foreach ((int moment, string name) in new[] { (3, "04-the-top"), (5, "05-the-doughnut"), (7, "06-jump") })
        {
            player.WaitUntil(() => Scene() is null || Clock.Now >= start + moment, $"{moment} s into the slide");
            if (Scene() is not null)
            {
                player.Look($"penguin/{name}");
            }
        }

        player.WaitUntil(() => player.Here == Rooms.SunriseBeach, "the slide to reach the beach");
        player.Look("penguin/07-landing");
        player.Settle();
    }
}
