/*
 * Plays rallies on a tennis lawn built by OnTheLawn, without the rest of the story, and checks the
 * ball, the court and Rusk. The long test plays newcomers and practised players over several
 * seeds, with an Umpire watching each scored rally. The umpire keeps the ball's recent path and
 * the score, and fails the test from within the rally if the ball sticks, escapes or is turned
 * back. The other tests serve and look at the court in mid-flight, or take Rusk away and reopen
 * the game.
 */
namespace Bramblerow.Tests;

/// <summary>Rallies on the tennis lawn, in a valley that holds only the court and Rusk beside it.</summary>
public sealed class TennisTests
{
    /// <summary>
    /// Returns in a rally: a newcomer's best must reach this but stay below Trophy, which a
    /// practised player's best must reach.
    /// </summary>
    private const int Visor = 3;
    private const int Trophy = 11;

    // A ball that has not moved this far in a tenth of a second has stuck.
    private const float LeastTravel = 0.2f;
    private const int FramesToTravel = 6;

    private static TennisBall Ball => Stage.Find<TennisBall>().OrMissing();

    private static TennisController Controller => Stage.Find<TennisController>().OrMissing();

    [Fact]
    public void The_ball_never_sticks_or_leaves_the_court_and_only_practice_wins_the_trophy()
    {
        // The best over all seeds and rallies, so a single bad rally does not fail the test.
        var best = new Dictionary<string, int> { ["newcomer"] = 0, ["practised"] = 0 };
        foreach (int seed in new[] { 1, 7, 21 })
        {
            using Player player = OnTheLawn(seed);
            player.StandRuskOnTheCourt();
            // The lesson rally is played first without an umpire, so its score does not count
            // towards the best.
            player.PlayARally(Returner.Newcomer, "lesson");
            for (int rally = 0; rally < 6; rally++)
            {
                (string who, Returner returner) = rally % 2 == 0
                    ? ("newcomer", Returner.Newcomer)
                    : ("practised", Returner.Practised);
                // A new one for each rally, so neither path nor score carries over.
                var umpire = new Umpire();
                player.PlayARally(returner, $"seed-{seed}", umpire.Watch);
                best[who] = Math.Max(best[who], umpire.MostReturns);
            }
        }

        Assert.InRange(best["newcomer"], Visor, Trophy - 1);
        Assert.True(best["practised"] >= Trophy, $"A practised player returned {best["practised"]} at best.");
    }

    [Fact]
    public void In_a_rally_every_wall_that_sends_the_ball_back_shows_and_the_ball_flies_over_the_net()
    {
        using Player player = OnTheLawn(seed: 1);
        player.StandRuskOnTheCourt();
        player.Serve();
        // Waits for the middle of the court, where the ball's height over the net can be judged
        // below.
        player.Run.StepUntil(() => MathF.Abs(Ball.Transform.LocalPosition.X) < 0.5f, "the serve to reach the net");

        List<SpriteRenderer> pictures = Controller.allElements.GetAllBelow<SpriteRenderer>();
        foreach (TennisWall wall in Controller.allElements.GetAllBelow<TennisWall>())
        {
            // A wall counts as seen if some running picture list entry of the court overlaps its
            // collider, whichever object the picture belongs to.
            Box face = wall.Scenelet.Require<Collider>().Bounds;
            bool isSeen = pictures.Exists(picture => picture.Bounds.Overlaps(face));
            Assert.True(isSeen, $"The {wall.Scenelet.Name} wall cannot be seen.");
        }

        // The ball's own transform moves along the ground, and only the picture is raised to show
        // its height; the gap between the two is the height checked.
        Transform aloft = Ball.Scenelet.Require<BallFlight>().picture;
        Assert.True(aloft.Position.Y - Ball.Transform.Position.Y > 1, "The ball crosses the net along the ground.");
    }

    [Fact]
    public void Rusk_peeled_off_mid_rally_ends_it_without_a_word_and_a_game_closed_keeps_him_dressed_and_taught()
    {
        using Player player = OnTheLawn(seed: 1);
        player.StandRuskOnTheCourt();
        player.PlayARally(Returner.Newcomer, "lesson");
        Stickable rusk = Sight.All(Cast.Rusk).Single();
        Assert.True(IsDressed(rusk), "Rusk is not in his visor on the court.");

        player.Serve();
        player.Run.StepSeconds(2);
        // Counted after the serve, so an unchanged count later shows that nothing was said when
        // Rusk was taken away.
        int heard = player.Heard.Count;
        player.Pocket(rusk);
        player.Run.StepSeconds(1.5f);
        Assert.False(Controller.allElements.IsActive, "The court is still on.");
        Assert.False(IsDressed(rusk), "Rusk keeps his visor off the court.");
        player.Settle();
        Assert.Equal(heard, player.Heard.Count);

        player.StandRuskOnTheCourt();
        player.Reopen();
        // Reopening builds the stickers again, so the earlier reference no longer stands for the
        // Rusk on the court.
        rusk = Sight.All(Cast.Rusk).Single();
        player.Run.StepSeconds(1);
        Assert.True(IsDressed(rusk), "Rusk lost his visor with the game.");
        player.PlayARally(Returner.Practised, "after-load");
        Assert.Contains("Racoon_Tennis_CurrentScore", player.Heard);
        // Leaves out what was heard before he was peeled off, so an earlier lesson does not count
        // against the rally after the load.
        Assert.DoesNotContain("rusk-on-court", player.Heard.Skip(heard));
    }

    private static Player OnTheLawn(int seed) => Player.InEmptyValley(
        valley =>
        {
            TennisStory.Build(valley);
            RoomBuilder lawn = valley[Rooms.TennisLawn];
            lawn.Sticker(Cast.Rusk, (4, -7.6f));
            // The valley must start in the lawn's room, and Tolvi must stand there too, as there
            // is no story here to bring either about.
            lawn.Root.Parent.OrMissing().Require<RoomsManager>().startRoom = lawn.Room;
            valley.Player.Transform.Position = lawn.Plan.Centre + lawn.Plan.Landscape.Heart;
        },
        seed);

    private static bool IsDressed(Stickable rusk) =>
        rusk.WorldObject.GetAllBelow<SpriteRenderer>().Any(piece => piece.Scenelet.Name == "visor" && piece.IsRunning);

    /// <summary>Keeps the ball in sight for as long as it is in play, and the score.</summary>
    private sealed class Umpire
    {
        private readonly Queue<Vector2> path = new();
        /// <summary>
        /// The score at the last look, which tells a new return from one already seen.
        /// </summary>
        private int returns;
        /// <summary>
        /// Where the ball was when a return was scored and how many looks ago; null while none is
        /// being followed.
        /// </summary>
        private (Vector2 From, int Frames)? lastReturn;

        public int MostReturns { get; private set; }

        public void Watch()
        {
            MostReturns = Math.Max(MostReturns, Controller.CurrentPoints);
            SeeReturnsAway();
            Body body = Ball.Scenelet.Require<Body>();
            // A kinematic ball is not in flight. Its path is forgotten, so that a rest between
            // serves is not taken for sticking.
            if (body.IsKinematic)
            {
                path.Clear();
                return;
            }

            Box court = Court().Grown(0.05f);
            Assert.True(court.Contains(Ball.Position), $"The ball left the court at {Ball.Position}, inside {court}.");
            path.Enqueue(Ball.Position);
            // Once seven positions are held the oldest goes, leaving six with five gaps. Their
            // lengths are added up along the path, so a ball that bounces back to where it was is
            // not mistaken for a stuck one.
            if (path.Count > FramesToTravel)
            {
                path.Dequeue();
                float travelled = path.Zip(path.Skip(1), Vector2.Distance).Sum();
                Assert.True(travelled >= LeastTravel, $"The ball stuck at {Ball.Position}.");
            }
        }

        // A ball that Tolvi has returned goes off towards Rusk, not back into the racket that it has just left.
        private void SeeReturnsAway()
        {
            if (Controller.CurrentPoints > returns)
            {
                lastReturn = (Ball.Position, 0);
            }

            returns = Controller.CurrentPoints;
            if (lastReturn is not { } hit)
            {
                return;
            }

            // hit keeps the count from before this step. The look that sees the return finds 0,
            // the next finds 1, and the sixth after it finds 6 and makes the check. Towards Rusk
            // is towards greater X.
            lastReturn = hit with { Frames = hit.Frames + 1 };
            if (hit.Frames == FramesToTravel)
            {
                Vector2 now = Ball.Position;
                Assert.True(now.X > hit.From.X, $"A return at {hit.From} was turned back to {now}.");
                lastReturn = null;
            }
        }

        // Inside the walls and the goal.
        private static Box Court()
        {
            // Each of the four names must belong to exactly one collider: a second makes
            // ToDictionary throw, and a missing one fails at the lookup below.
            Dictionary<string, Box> sides = Controller.allElements.GetAllBelow<Collider>()
                .Where(side => side.Scenelet.Name is "top" or "bottom" or "back" or "goal")
                .ToDictionary(side => side.Scenelet.Name, side => side.Bounds);
            // Built from the inner faces: the goal's right edge is the left limit, and the back
            // wall's left edge the right one.
            return new Box(
                new Vector2(sides["goal"].Max.X, sides["bottom"].Max.Y),
                new Vector2(sides["back"].Min.X, sides["top"].Min.Y));
        }
    }
}
