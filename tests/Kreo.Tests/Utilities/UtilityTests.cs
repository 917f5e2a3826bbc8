/*
 * Tests small helpers: the component cache, unscaled timers, clockwise ordering and the biggest
 * part of a vector. The cache tests depend on the order of calls, since the first lookup for a
 * scenelet fixes the later answers until that scenelet is destroyed. The others compare results
 * with values worked out by hand.
 */
using System.Runtime.CompilerServices;

namespace Kreo.Tests.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet owner = Stage.ActiveScene.Add("owner");

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_cache_keeps_its_first_answer_across_scenes_but_gives_none_for_the_destroyed()
    {
        DebugSpeed present = owner.Add(new DebugSpeed());
        owner.KeepAcrossScenes();
        // This miss is remembered too, so the component added next stays unseen by the cache, even
        // after a scene change.
        Assert.Null(ComponentsCacheManager.GetCachedComponent<IPoolObject>(owner));

        owner.Add(new SimplePoolObject());
        Stage.Load("Test");
        run.Step();
        Assert.Null(ComponentsCacheManager.GetCachedComponent<IPoolObject>(owner));
        Assert.Same(present, ComponentsCacheManager.GetCachedComponent<DebugSpeed>(owner));

        owner.Destroy();
        run.Step();
        Assert.Null(ComponentsCacheManager.GetCachedComponent<DebugSpeed>(owner));
    }

    [Fact]
    public void The_cache_does_not_keep_a_destroyed_scenelet_in_memory()
    {
        WeakReference cached = CacheAndDestroy();

        run.Step(2);
        // The frames before this let the destroyed scenelet go; if the cache still held it, the
        // collection could not clear the weak reference.
        GC.Collect();

        Assert.False(cached.IsAlive);
    }

    [Fact]
    public void Timed_actions_count_frames_from_the_call_and_a_disabled_timer_never_fires()
    {
        List<int> frames = [];
        UnscaleTimeAction timer = owner.Add(new UnscaleTimeAction());
        Clock.Scale = 0;
        timer.InvokeAfterFrames(() => frames.Add(Clock.Frame), framesToWait: 0);
        timer.InvokeAfterFrames(() => frames.Add(Clock.Frame), framesToWait: 2);
        timer.Timer(0.5f, () => frames.Add(Clock.Frame));
        // Due after 1 second, but the timer is disabled at 0.75, so it adds no frame. The others
        // fire at once, after 2 frames, and after 0.5 unscaled seconds, which is frame 30.
        timer.Timer(1, () => frames.Add(Clock.Frame));

        run.StepSeconds(0.75f);
        timer.IsEnabled = false;
        run.StepSeconds(1);

        Assert.Equal([0, 2, 30], frames);
    }

    [Fact]
    public void Points_are_ordered_clockwise_ending_below_their_centre()
    {
        // Around the centre (5, 5) these are top, right, bottom and left; the result starts at the
        // left and ends at the bottom.
        Vector2[] points = [new(5, 6), new(6, 5), new(5, 4), new(4, 5)];

        Assert.Equal([points[3], points[0], points[1], points[2]], points.OrderClockwise());
    }

    [Theory]
    [InlineData(2, 2, 1, 2)]
    [InlineData(1, 3, 3, 3)]
    [InlineData(-4, -2, -3, -2)]
    [InlineData(5, float.NaN, 1, 0)]
    public void The_biggest_part_of_a_vector_is_nought_when_one_is_not_a_number(float x, float y, float z, float biggest)
    {
        Assert.Equal(biggest, new Vector3(x, y, z).GetBiggestValue());
    }

    // A method of its own, so that no local variable of the test holds on to the scenelet.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CacheAndDestroy()
    {
        Scenelet scenelet = Stage.ActiveScene.Add("cached").Add(new SimplePoolObject()).Scenelet;
        Assert.NotNull(ComponentsCacheManager.GetCachedComponent<IPoolObject>(scenelet));
        scenelet.Destroy();
        return new WeakReference(scenelet);
    }
}
