/*
 * Checks how AnimationController turns directions, speeds and timed requests into animator
 * parameters and callbacks. The constructor puts a puppet with a front and a back into the active
 * scene and gives its animator a one-second working loop and a one-second wave. Tests call the
 * controller, step the run, and compare the ended list, which records the callbacks in the order
 * they arrive. Parameters are read from the animator itself through IsOn.
 */
namespace Project.Tests.World;

public sealed class AnimationControllerTests : IDisposable
{
    private const string Working = "IsWorking";
    private const string Wave = "SayHi";

    /// <summary>
    /// Field initialisers run before the constructor body, so the run already exists when the
    /// constructor asks the Stage for its active scene.
    /// </summary>
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly AnimationController puppet;
    private readonly List<string> ended = [];

    public AnimationControllerTests()
    {
        Scenelet body = Stage.ActiveScene.Add("puppet");
        AnimationGraph graph = AnimationGraph.Resting().While(Working, Clip.Loop(1)).On(Wave, Clip.Once(1));
        puppet = body.Add(new AnimationController
        {
            animator = body.Add(new Animator { graph = graph }),
            flipableTransformObject = body,
            frontRootObjects = [body.Child("front")],
            backRootObjects = [body.Child("back")],
        });
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows probe the edges of both axes. An x of 0 keeps the puppet facing right as before,
    /// while -1 turns it. A y of 0.005 is too small to show the back and 0.02 is enough; unlike x,
    /// a y of 0 does not keep the earlier view but shows the front.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, true, false)]
    [InlineData(-1, 0.005f, false, false)]
    [InlineData(-1, 0.02f, false, true)]
    [InlineData(0, -1, true, false)]
    [InlineData(0, 0, true, false)]
    public void A_puppet_that_faced_up_and_right_turns_to_a_direction(float x, float y, bool isFlipped, bool showsBack)
    {
        puppet.SetFacingDirection(Vector2.One);
        // Stays null unless the event fires after the second call. Since it must equal the flag in
        // every row, the event is also required when the side does not change, as with x 0.3.
        bool? told = null;
        puppet.onFlipped += flipped => told = flipped;

        puppet.SetFacingDirection(new Vector2(x, y));

        Assert.Equal((isFlipped, isFlipped), (puppet.IsFlipped, told));
        Assert.Equal(!showsBack, puppet.frontRootObjects[0].IsActive);
        Assert.Equal(showsBack, puppet.backRootObjects[0].IsActive);
    }

    [Theory]
    [InlineData(1e-6f, false)]
    [InlineData(1e-4f, true)]
    public void It_runs_at_any_speed_worth_the_name(float speed, bool isRunning)
    {
        // The limit for running lies between the two speeds tried, so a tiny remainder of movement
        // does not set the puppet running.
        puppet.SetVelocity(new Vector2(speed, 0));

        Assert.Equal(isRunning, IsOn(AnimationController.IS_RUNNING));
    }

    [Fact]
    public void A_timed_bool_is_still_on_when_its_end_is_reported_and_turns_other_requests_away()
    {
        puppet.AnimateBool(Working, 1, () => ended.Add($"work, on: {IsOn(Working)}"));
        run.StepSeconds(0.2f);
        puppet.AnimateTrigger(Wave, 1, () => ended.Add("wave"));
        run.StepSeconds(0.75f);
        // At 0.95 seconds the wave has been reported although only 0.75 of its own second has
        // passed. A request that is turned away still gets its callback, so its caller is not left
        // waiting.
        Assert.Equal(["wave"], ended);

        run.StepSeconds(0.1f);

        // The work ends between 0.95 and 1.05 seconds. Its callback saw the parameter still on,
        // and the next assertion finds it off, which fixes the order: report first, then switch
        // off.
        Assert.Equal(["wave", "work, on: True"], ended);
        Assert.False(IsOn(Working));
    }

    [Fact]
    public void Nobody_waits_for_an_animation_that_is_missing_or_has_no_length()
    {
        puppet.AnimateBool("IsFlying", 1, () => ended.Add("missing"));
        puppet.AnimateBool(Working, 0, () => ended.Add("bool"));
        puppet.AnimateTrigger(Wave, 0, () => ended.Add("trigger"));
        // No time has been stepped yet. A missing parameter and a bool without length report back
        // within the call itself, while a trigger without length needs the next step.
        Assert.Equal(["missing", "bool"], ended);

        run.Step();

        Assert.Equal(["missing", "bool", "trigger"], ended);
        // A bool given no length is reported at once but stays on, unlike a timed one.
        Assert.True(IsOn(Working));
    }

    [Fact]
    public void Stopping_or_disabling_drops_the_pending_end_and_frees_the_puppet()
    {
        puppet.AnimateBool(Working, 1, () => ended.Add("first"));
        puppet.StopBool(Working, stopTimer: true, () => ended.Add("stopped"));
        Assert.False(IsOn(Working));

        puppet.AnimateBool(Working, 1, () => ended.Add("second"));
        // Disabling must cancel the second request for good. Two seconds after enabling, twice its
        // length, its callback is still absent and the parameter is off.
        puppet.IsEnabled = false;
        puppet.IsEnabled = true;
        run.StepSeconds(2);

        Assert.Equal(["stopped"], ended);
        Assert.False(IsOn(Working));
    }

    [Fact]
    public void Only_the_latest_idle_stays_on()
    {
        puppet.SetIdleBool("IsSleeping");
        puppet.SetIdleBool("IsLaughing");

        Assert.Equal((false, true), (IsOn("IsSleeping"), IsOn("IsLaughing")));
    }

    private bool IsOn(string parameter) => puppet.animator.GetBool(parameter);
}
