/*
 * Checks that a tennis match cut short leaves nothing behind that disturbs the next one, and that
 * a ball in the goal stays put. Every test uses the TestCourt made in the constructor, starts a
 * match through the controller or the tutorial, and in most cases interrupts it by peeling the
 * raccoon. Whether time is stepped between the peel and the next start matters, because it decides
 * if leftovers of the first match can fall into the second.
 */
namespace Project.Tests.Story;

public sealed class TennisTests : IDisposable
{
    private readonly TestGame game;
    private TestCourt court = null!;

    public TennisTests()
    {
        game = new TestGame(world => court = new TestCourt(world));

        // The tracked spot finds the raccoon a step after the load.
        game.Run.Step(2);
    }

    public void Dispose() => game.Dispose();

    // Seconds into the first match: the raccoon on his way to the ball, his racket stuck down and waiting for it, and
    // the ball on its way back to the hero.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    [InlineData(5)]
    public void The_raccoon_plays_in_the_next_match_however_the_last_was_cut_short(float cutAt)
    {
        court.Controller.Activate();
        game.Run.StepSeconds(cutAt);
        court.PeelRacoon();
        game.Run.StepSeconds(1.5f);

        // Counting begins after the first match is over, so a racket placed before the cut cannot
        // satisfy the wait below.
        int placings = 0;
        court.Racket.onPlaced += () => placings++;
        court.Controller.Activate();

        game.Run.StepUntil(() => placings > 0, "the raccoon to stick his racket down", withinSeconds: 3);
    }

    [Fact]
    public void A_match_started_at_once_after_another_is_left_alone_by_the_court_switching_off()
    {
        court.Controller.Activate();
        game.Run.StepSeconds(0.5f);
        court.PeelRacoon();
        // Follows the peel without a step. Whatever the first match still has to switch off comes
        // due during the second, and the 1.5 seconds below give it time to do so.
        court.Controller.Activate();

        game.Run.StepSeconds(1.5f);

        Assert.True(court.IsOn, "The court was switched off in the middle of a match.");
    }

    [Fact]
    public void A_serve_still_due_when_a_match_is_cut_short_stays_out_of_the_next_one()
    {
        bool isLifeLost = false;
        court.Controller.onRespawn += () => isLifeLost = true;
        court.Tutorial.StartTutorialMatch();
        game.Run.StepUntil(() => isLifeLost, "the ball in the hero's goal", withinSeconds: 20);
        court.PeelRacoon();
        court.Controller.Activate();

        // Holds the ball's greatest distance from the serving point so far. The ball may stand
        // still or move away during these 60 frames, but a late serve would bring it back: a drop
        // from 3 to 0, say, fails at that frame.
        float flown = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Run.Step();
            Assert.True(court.BallFromServe.Length() >= flown, $"The ball was served again {frame} frames in.");
            flown = court.BallFromServe.Length();
        }
    }

    [Fact]
    public void A_tutorial_cut_short_has_no_say_in_the_next_match()
    {
        court.Tutorial.StartTutorialMatch();
        game.Run.StepSeconds(0.5f);
        court.PeelRacoon();
        game.Run.StepSeconds(1.5f);

        // Null means that the match is still running, so a final score of zero also ends the wait.
        int? score = null;
        court.Controller.onFinished += points => score = points;
        court.Controller.Activate();
        game.Run.StepUntil(() => score is not null, "the end of the match", withinSeconds: 20);
        // Two more frames let anything that reacts to the end of the match run before the
        // tutorial's endings are counted.
        game.Run.Step(2);

        Assert.Equal(0, court.TutorialEndings);
    }

    [Fact]
    public void A_ball_in_the_goal_shrinks_away_where_it_stopped_and_does_not_roll_off_the_court()
    {
        bool isInGoal = false;
        court.Controller.onFinished += _ => isInGoal = true;
        court.Controller.Activate();
        game.Run.StepUntil(() => isInGoal, "the ball in the hero's goal", withinSeconds: 20);
        // Taken as soon as the goal is reported. The position 0.9 seconds later may differ by less
        // than 0.01, which allows for rounding but not for rolling.
        Vector2 stopped = court.BallFromServe;

        game.Run.StepSeconds(0.9f);

        Vector2 now = court.BallFromServe;
        Assert.True(Vector2.Distance(stopped, now) < 0.01f, $"The ball rolled on from {stopped} to {now}.");
    }
}
