namespace Bramblerow.Tests;

/// <summary>The tennis lawn: Rusk stood on his side of the court, his lesson, and a rally for every prize.</summary>
public static class Tennis
{
    private const int MostRallies = 8;

    private static RallyBoard Board => Stage.Find<RallyBoard>().OrMissing();

    private static Transform Ball => Stage.Find<BallFlight>().OrMissing().Transform;

    /// <summary>Needs only Rusk as a sticker, which he is once he has come home to his den.</summary>
    public static void WinEveryTennisPrize(this Player player)
    {
        player.StandRuskOnTheCourt();
        Assert.Contains("rusk-on-court", player.Heard);

        player.PlayARally(Returner.Newcomer, "lesson");
        Assert.Contains("rusk-lesson-over", player.Heard);

        // A newcomer can win the visor; the rest takes a practised eye.
        player.PlayRalliesUntil(Quests.TennisVisor, Returner.Newcomer);
        player.PlayRalliesUntil(Quests.TennisJumper, Returner.Practised);
        player.PlayRalliesUntil(Quests.TennisTrophy, Returner.Practised);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_trophy_tennis), "The trophy is not in the achievements.");
        player.Look("tennis/05-prizes");

        player.Fetch(Things.TennisVisor, Things.TennisJumper, Things.TennisTrophy);
    }

    /// <summary>Carries Rusk to the lawn and stands him on the outline behind the far baseline.</summary>
    public static void StandRuskOnTheCourt(this Player player)
    {
        Stickable rusk = Sight.All(Cast.Rusk).Single();
        if (RusksPlace().RequireAbove<StickerContainerTracker>().CurrentStickers.Contains(rusk))
        {
            return;
        }

        player.GoTo(Rooms.TennisLawn).Look("tennis/01-lawn");
        player.Carry(Cast.Rusk, Rooms.TennisLawn, RusksPlace().Transform.Position - player.Here.Centre, within: 0.5f);
        player.Settle();
        player.Look("tennis/02-rusk-on-court");
    }

    /// <summary>Serves, and returns every ball it can until the rally is over and Rusk has had his say.</summary>
    /// <param name="eachFrame">Whatever else they keep an eye on while the ball is in play.</param>
    public static void PlayARally(this Player player, Returner returner, string picture, Action? eachFrame = null)
    {
        player.Serve();
        player.TakeSheetOut();
        player.Run.StepUntil(() => Board.board.Group.Alpha > 0.99f, "the rally to begin");
        bool isLookedAt = false;
        while (Board.board.Group.Alpha > 0.99f)
        {
            returner.Watch(player);
            eachFrame?.Invoke();
            // Once a ball has been returned, as it flies over the net.
            if (!isLookedAt && Board.board.Left.Text == "1" && MathF.Abs(Ball.LocalPosition.X) < 1)
            {
                player.Look($"tennis/03-{picture}");
                isLookedAt = true;
            }
        }

        player.Look($"tennis/04-{picture}-over");
        player.Settle();
    }

    /// <summary>Goes to the basket of balls beside Tolvi's end of the court, and taps it.</summary>
    public static void Serve(this Player player)
    {
        player.GoTo(Rooms.TennisLawn);
        player.Use(Basket() - player.Here.Centre);
    }

    private static void PlayRalliesUntil(this Player player, QuestData prize, Returner returner)
    {
        for (int rally = 1; !Global.Quests.IsQuestCompleted(prize); rally++)
        {
            Assert.True(rally <= MostRallies, $"{MostRallies} rallies did not win the {prize.Name}.");
            player.PlayARally(returner, prize.Name);
        }
    }

    // The outline that Rusk belongs in, and the basket, are what a player sees on the lawn.
    private static Scenelet RusksPlace() => Stage.FindAll<StickerContainer>()
        .Single(spot => spot.targetDefinitions.Contains(Cast.Rusk) && spot.Scenelet.Name == "spot").Scenelet;

    private static Vector2 Basket() =>
        Stage.FindAll<SimpleInteractable>().Single(handle => handle.Scenelet.Name == "serve").Transform.Position;
}
