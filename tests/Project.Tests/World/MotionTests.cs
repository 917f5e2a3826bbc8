/*
 * Runs the components that move, turn, scale or draw a prop and compares the result with positions
 * and angles worked out by hand. The tests share one bare game run and one prop in its active
 * scene, made anew for each test and disposed after it. Time passes when a test steps the run,
 * either in one go with StepSeconds or frame by frame through Watch, which records a value after
 * each frame. AssertNear allows for movement that doesn't end exactly on a frame.
 */
namespace Project.Tests.World;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Must stay above prop: field initialisers run in textual order, and the prop is added to the
    /// active scene of this run.
    /// </summary>
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet prop = Stage.ActiveScene.Add("prop");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_line_draws_itself_once_from_point_to_point()
    {
        // Kept apart from the line's own copy, because DrawLine overwrites the points of the line,
        // at first with zeros.
        Vector2[] shape = [new(0, 0), new(6, 0), new(6, 6)];
        LineRenderer line = prop.Add(new LineRenderer { points = [.. shape] });
        DrawLine drawing = prop.Add(new DrawLine { lineRenderer = line, drawDuration = 3 });
        Assert.All(line.points, point => Assert.Equal(Vector2.Zero, point));

        drawing.Draw();
        run.StepSeconds(1.5f);
        // A second call midway must not start the drawing over, or the line couldn't be complete
        // 1.6 s later.
        drawing.Draw();
        // Halfway through the time the tip is midway along the first side, not at the corner (6,
        // 0) that half of the total length of 12 would give. The points still to come travel with
        // the tip.
        AssertNear(new Vector2(3, 0), line.points[1]);
        Assert.Equal(line.points[1], line.points[2]);

        run.StepSeconds(1.6f);
        Assert.All(shape.Zip(line.points), pair => AssertNear(pair.First, pair.Second));
        drawing.ForceDraw();
        Assert.Equal(shape, line.points);
    }

    /// <summary>
    /// The log holds "[" for a burst begun, "." for a cycle and "]" for a burst ended. Starting
    /// twice must give a single "[", and the scale must be exactly one again during the rest.
    /// </summary>
    [Fact]
    public void A_shake_comes_in_bursts_with_a_rest_between_until_it_is_stopped()
    {
        ShakeObject shake = prop.Add(new ShakeObject { target = prop });
        string events = "";
        shake.events.OnStartLoop.Add(() => events += "[");
        shake.events.OnCycleStarted.Add(() => events += ".");
        shake.events.OnEndLoop.Add(() => events += "]");

        shake.StartAnimation();
        shake.StartAnimation();
        run.StepSeconds(0.15f);
        Assert.Equal(1.2f, prop.Transform.LocalScale.X, 0.03f);
        run.StepSeconds(1.9f);
        Assert.Matches(@"^\[\.{8,9}\]$", events);
        Assert.Equal(Vector2.One, prop.Transform.LocalScale);

        run.StepSeconds(0.25f);
        shake.StopAnimation();
        run.StepSeconds(3);
        // The second burst was stopped in its first cycle, so neither another cycle nor an end is
        // logged in the three seconds after.
        Assert.EndsWith("][.", events);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_bob_goes_there_and_back_and_again_only_if_it_may(bool canRepeat, int expectedEnds)
    {
        LeanUtil bob = prop.Add(new LeanUtil { loop = false, canRepeat = canRepeat, finalLocalValue = new(0, 2) });
        int ends = 0;
        bob.onEndEvent.Add(() => ends++);

        // The way out and the way back take one second each, so 2.1 s complete a round. The second
        // Animate counts another end just where canRepeat is set.
        bob.Animate();
        run.StepSeconds(1);
        AssertNear(new Vector2(0, 2), prop.Transform.Position);
        run.StepSeconds(1.1f);
        bob.Animate();
        run.StepSeconds(2.1f);

        Assert.Equal((expectedEnds, Vector2.Zero), (ends, prop.Transform.Position));
    }

    [Fact]
    public void A_path_is_walked_round_at_an_even_speed_nose_first_and_can_be_stopped_and_restarted()
    {
        Vector2[] corners = [new(4, 0), new(4, 4), new(0, 4), new(0, 0)];
        PathMovement walker = prop.Add(new PathMovement
        {
            target = prop.Transform,
            speed = 2,
            points = [.. corners.Select(corner => Stage.ActiveScene.Add("corner", corner).Transform)],
        });
        // The walker stands still for its first second. After that each side of length 4 takes 2 s
        // at speed 2.
        run.StepSeconds(1);
        Assert.Equal(Vector2.Zero, prop.Transform.Position);

        foreach (Vector2 corner in corners.Append(corners[0]))
        {
            run.StepSeconds(2);
            AssertNear(corner, prop.Transform.Position);
        }

        // Half a side beyond (4, 0) on the way to (4, 4) is (4, 2), and heading straight up is a
        // rotation of 0.
        run.StepSeconds(1);
        walker.Stop();
        run.StepSeconds(1);
        AssertNear(new Vector2(4, 2), prop.Transform.Position);
        Assert.Equal(0, prop.Transform.Rotation, 0.01f);

        walker.Restart();
        // Restart makes for the corner after the one it was heading to: from (4, 2) to (0, 4) is
        // the square root of 4² + 2² = 20, covered at speed 2.
        run.StepSeconds(MathF.Sqrt(20) / 2);
        AssertNear(corners[2], prop.Transform.Position);
    }

    [Fact]
    public void A_wanderer_roams_its_circle_and_never_leaves_it()
    {
        prop.Transform.Position = new Vector2(10, 10);
        prop.Add(new InsideCircleMovement { target = prop.Transform, speed = 8, radius = 2, offset = new(1, 0) });

        // The circle's centre is the starting position plus the offset, (10, 10) + (1, 0). The
        // lower bound of 1.7 proves that the prop roams near the rim instead of idling in the
        // middle.
        float[] distances = Watch(seconds: 20, () => Vector2.Distance(prop.Transform.Position, new Vector2(11, 10)));

        Assert.InRange(distances.Max(), 1.7f, 2);
    }

    [Fact]
    public void A_patrol_turns_back_short_of_each_point()
    {
        prop.Add(new SimplePatrolBehaviour { positions = [new(10, 0), new(-10, 0)] });

        float[] places = Watch(seconds: 4, () => prop.Transform.Position.X);

        Assert.Equal(5, places.Max(), 0.1f);
        Assert.Equal(-5, places.Min(), 0.1f);
    }

    [Fact]
    public void A_swing_and_a_snap_go_between_opposite_tilts()
    {
        Scenelet sign = Stage.ActiveScene.Add("sign");
        sign.Add(new SimplePopRot { duration = 0.3f });
        prop.Transform.LocalRotation = -20;
        prop.Add(new SimpleSwing());

        // Distinct keeps the order of first appearance, so this also checks that the sign rests at
        // 0 before it snaps to -8 and then to 8.
        Assert.Equal([0, -8, 8], Watch(seconds: 1, () => sign.Transform.LocalRotation).Distinct());
        float[] tilts = Watch(seconds: 1, () => prop.Transform.LocalRotation);
        Assert.Equal(-20, tilts.Min(), 0.1f);
        Assert.Equal(20, tilts.Max(), 0.1f);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.25f, $"{actual} is not near {expected}.");

    private float[] Watch(float seconds, Func<float> read)
    {
        // The cast drops a fraction of a frame. Readings are taken after each step, so the value
        // before the first step isn't among them.
        var readings = new float[(int)(seconds / GameRun.FrameTime)];
        for (int i = 0; i < readings.Length; i++)
        {
            run.Step();
            readings[i] = read();
        }

        return readings;
    }
}
