/*
 * Tests when routines and scheduled calls resume, and what ends them. Steps is the probe: it notes
 * Clock.Frame when it starts and after each wait, so stepFrames shows the timing. A routine begun
 * with StartRoutine depends on its scenelet being active, while one given to Scheduler lives until
 * it is killed or its owner destroyed.
 */
namespace Kreo.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly List<int> stepFrames = [];
    private readonly Idler owner;

    public RoutineTests() => owner = Stage.ActiveScene.Add("owner").Add(new Idler());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        // At 60 frames a second the half second runs from frame 1 to 31, and a zero wait still
        // costs one frame. The nested Steps notes its own start at 40 and its end at 41, and the
        // outer one resumes in that same frame, hence the doubled numbers.
        owner.StartRoutine(Steps(
            Wait.Frame,
            Wait.EndOfFrame,
            Wait.Seconds(0.5f),
            Wait.Seconds(0),
            Wait.Until(() => Clock.Frame >= 40),
            Wait.Through(Steps(Wait.Frame))));

        run.Step(60);

        Assert.Equal([0, 1, 1, 31, 32, 40, 40, 41, 41], stepFrames);
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_scheduled_calls_and_disabling_stops_neither()
    {
        Routine routine = owner.StartRoutine(Steps(Wait.Seconds(9)));
        Routine scheduled = Scheduler.Run(owner, Steps(Wait.Seconds(9)));

        owner.IsEnabled = false;
        Assert.False(routine.IsDone);

        owner.Scenelet.IsActive = false;
        Assert.Equal((true, false), (routine.IsDone, scheduled.IsDone));

        owner.Scenelet.Destroy();
        run.Step();
        Assert.True(scheduled.IsDone);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_scenelet_runs_on_to_its_next_wait()
    {
        IEnumerator<Wait> Script()
        {
            owner.Scenelet.IsActive = false;
            // The nested Steps still starts and notes frame 0, but its wait is not resumed, so the
            // list keeps one entry.
            yield return Wait.Through(Steps(Wait.Frame));
        }

        owner.StartRoutine(Script());
        run.Step(3);

        Assert.Equal([0], stepFrames);
    }

    [Fact]
    public void Killing_by_tag_releases_waiters_and_leaves_other_owners_alone()
    {
        Routine mine = Scheduler.After(owner, 9, () => { }, "tag");
        // Same tag, but the owner is the scenelet and not the component, so Kill(owner, "tag")
        // must pass it by.
        Routine theirs = Scheduler.After(owner.Scenelet, 9, () => { }, "tag");
        Routine waiter = Scheduler.Run(owner, Steps(Wait.For(mine)));
        run.Step(5);
        Assert.False(waiter.IsDone);

        Scheduler.Kill(owner, "tag");
        run.Step();

        Assert.Equal((true, false), (waiter.IsDone, theirs.IsDone));
    }

    [Fact]
    public void With_time_stopped_only_zero_delays_and_real_time_go_on()
    {
        List<string> fired = [];
        Clock.Scale = 0;
        Scheduler.After(owner, 0, () => fired.Add("zero"));
        Scheduler.After(owner, 0.1f, () => fired.Add("later"));
        Routine real = owner.StartRoutine(Steps(Wait.RealSeconds(0.1f)));
        // Physics steps follow the scaled clock, so at scale 0 this wait does not end.
        Routine physics = owner.StartRoutine(Steps(Wait.PhysicsStep));

        run.StepSeconds(1);

        Assert.Equal(["zero"], fired);
        Assert.Equal((true, false), (real.IsDone, physics.IsDone));
    }

    /// <summary>
    /// An iterator, so nothing is noted until the routine is first advanced; n completed waits
    /// leave n + 1 entries.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        stepFrames.Add(Clock.Frame);
        foreach (Wait wait in waits)
        {
            yield return wait;
            stepFrames.Add(Clock.Frame);
        }
    }

    private sealed class Idler : Component;
}
