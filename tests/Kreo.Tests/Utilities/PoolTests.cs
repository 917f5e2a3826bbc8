/*
 * Tests PoolManager's handling of objects that are returned, returned twice, returned late,
 * destroyed or strange to it. The constructor sets up a manager that is kept across scenes, and
 * the static Spawn and ReturnToPool calls then work on its pools. Spark is a template shared by
 * the tests, while the run and the manager are new for each.
 */
namespace Kreo.Tests.Utilities;

public sealed class PoolTests : IDisposable
{
    private static readonly Template<SimplePoolObject> Spark = new("Spark", root => root.Add(new SimplePoolObject()));

    private readonly GameRun run = GameRun.Of(_ => { });

    public PoolTests() => Stage.ActiveScene.Add("pools").Add(new PoolManager()).Scenelet.KeepAcrossScenes();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Objects_come_out_in_the_order_they_went_back_and_one_given_back_twice_comes_out_once()
    {
        SimplePoolObject first = PoolManager.Spawn(Spark);
        SimplePoolObject second = PoolManager.Spawn(Spark);
        PoolManager.ReturnToPool(second);
        PoolManager.ReturnToPool(first.Scenelet);
        // A second return of the same object must not queue it again. The pool holds second and
        // then first, so the third Spawn has to make a new one.
        PoolManager.ReturnToPool(second);
        Assert.False(first.Scenelet.IsActive);

        SimplePoolObject[] next = [PoolManager.Spawn(Spark), PoolManager.Spawn(Spark), PoolManager.Spawn(Spark)];

        Assert.Equal([second, first], next[..2]);
        Assert.Equal(3, next.Distinct().Count(spark => spark.IsRunning));
    }

    [Fact]
    public void What_is_given_back_outlives_its_scene_and_what_is_destroyed_is_never_handed_out()
    {
        Transform parent = Stage.ActiveScene.Add("parent").Transform;
        SimplePoolObject lost = PoolManager.Spawn(Spark, parent);
        SimplePoolObject destroyed = PoolManager.Spawn(Spark, parent);
        SimplePoolObject kept = PoolManager.Spawn(Spark, parent);
        PoolManager.ReturnToPool(destroyed);
        PoolManager.ReturnToPool(kept);
        // Destroyed while it waits in the pool and ahead of kept, so Spawn must step over it.
        destroyed.Scenelet.Destroy();

        Stage.Load("Test");
        run.Step(2);
        // Lost was still in use when its scene went, so this return is of a dead object and must
        // not enter the pool.
        PoolManager.ReturnToPool(lost);

        Assert.Same(kept, PoolManager.Spawn(Spark));
        Assert.True(PoolManager.Spawn(Spark).IsRunning);
    }

    [Fact]
    public void A_delayed_return_does_not_take_an_object_from_its_next_user()
    {
        SimplePoolObject late = PoolManager.Spawn(Spark);
        SimplePoolObject reused = PoolManager.Spawn(Spark);
        PoolManager.ReturnToPoolDelayed(late, 0.5f);
        PoolManager.ReturnToPoolDelayed(reused, 0.5f);
        PoolManager.ReturnToPool(reused);
        // The pool holds just the object returned on the line before, so this hands out reused
        // again while its old delayed return is still pending.
        PoolManager.Spawn(Spark);

        run.StepSeconds(0.6f);

        Assert.Equal((false, true), (late.IsRunning, reused.IsRunning));
    }

    [Fact]
    public void An_object_from_no_pool_is_destroyed_and_so_is_a_second_manager_once_it_has_prewarmed()
    {
        SimplePoolObject stray = Spark.Copy();
        PoolManager.ReturnToPool(stray);
        PoolManager second = Stage.ActiveScene.Add("second")
            .Add(new PoolManager { prewarmElements = [new PrewarmData { prefab = Spark, amount = 2 }] });
        run.Step();

        List<SimplePoolObject> waiting = Stage.FindAll<SimplePoolObject>(includeInactive: true);
        Assert.Equal((false, false), (stray.IsAlive(), second.IsAlive()));
        // The two prewarmed objects outlive the second manager and come out of the first one's
        // pool.
        Assert.Equal(waiting, [PoolManager.Spawn(Spark), PoolManager.Spawn(Spark)]);
    }
}
