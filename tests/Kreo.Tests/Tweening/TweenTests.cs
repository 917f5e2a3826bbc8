/*
 * Tests tweens by stepping a run and reading the owner's transform part of the way and at the end.
 * The cases cover delay, completion callbacks, cancelling, stopped time and round trips. The last
 * one needs no scenelet: it samples the easing curves directly.
 */
namespace Kreo.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet owner = Stage.ActiveScene.Add("owner");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_it_and_completes_once_after_its_last_value()
    {
        List<Vector2> placesAtCompletion = [];
        Tween.Move(owner, new Vector2(10, 0), seconds: 1)
            .After(0.5f)
            .Then(() => placesAtCompletion.Add(owner.Transform.Position));
        run.StepSeconds(0.25f);
        // Moved during the delay, so the tween must start from x = 2. After 1 second in all it is
        // half done, at 2 + 8 / 2 = 6; a start fixed at creation would give 5.
        owner.Transform.Position = new Vector2(2, 0);

        run.StepSeconds(0.75f);
        Assert.Equal(6, owner.Transform.Position.X, tolerance: 0.01f);

        run.StepSeconds(2);
        Assert.Equal([new Vector2(10, 0)], placesAtCompletion);
    }

    [Fact]
    public void A_tween_outlives_deactivation_but_cancelling_or_destroying_ends_it_uncompleted()
    {
        List<string> completed = [];
        Scenelet cancelled = Stage.ActiveScene.Add("cancelled");
        Scenelet destroyed = Stage.ActiveScene.Add("destroyed");
        foreach (Scenelet each in new[] { owner, cancelled, destroyed })
        {
            Tween.MoveY(each, 4, seconds: 1).Then(() => completed.Add(each.Name));
        }

        run.StepSeconds(0.5f);
        owner.IsActive = false;
        Tween.CancelAll(cancelled);
        destroyed.Destroy();
        run.StepSeconds(1);

        Assert.Equal(["owner"], completed);
        // Cancelling leaves the value where it was, halfway to 4, and neither jumps to the end nor
        // goes back.
        Assert.Equal(2, cancelled.Transform.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void With_time_stopped_only_real_time_tweens_move()
    {
        Clock.Scale = 0;
        Tween.MoveY(owner, 4, seconds: 0.5f);
        Tween.ScaleX(owner, 3, seconds: 0.5f).InRealTime();

        run.StepSeconds(1);

        Assert.Equal((0, 3), (owner.Transform.Position.Y, owner.Transform.LocalScale.X));
    }

    [Fact]
    public void A_round_trip_turns_at_its_target_and_ends_where_it_began()
    {
        // The 0.5 seconds are for one leg, so the round trip takes a full second.
        Tween trip = Tween.MoveY(owner, 4, seconds: 0.5f).PingPong(roundTrips: 1);

        run.StepSeconds(0.5f);
        Assert.Equal(4, owner.Transform.Position.Y, tolerance: 0.01f);

        run.StepSeconds(0.5f);
        Assert.Equal((0, false), (owner.Transform.Position.Y, trip.IsRunning));
    }

    [Fact]
    public void Every_curve_runs_from_nought_to_one_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // With 1,001 samples, a step of 0.02 between neighbours is a slope of 20, steep enough
            // for a lively curve yet small enough to catch a break.
            float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f))];
            Assert.Equal(0, values[0], tolerance: 1e-5f);
            Assert.Equal(1, values[^1], tolerance: 1e-5f);
            Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.02f);
            // The equality works both ways: these two curves must overshoot 1, and the others must
            // not.
            Assert.Equal(ease is Ease.OutBack or Ease.OutElastic, values.Max() > 1.01f);
        });
    }
}
