/*
 * Moves bodies among colliders and checks where they end up, what they touch and what velocity
 * they keep. Each test builds its scene with the helpers inherited from Yard, steps Run, and then
 * compares positions worked out from the wall faces and the ball's radius of 0.5. A Ball keeps the
 * velocity it is given once, while a Walker has it set again in each physics step and so goes on
 * pressing against whatever stops it.
 */
namespace Kreo.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Fact]
    public void A_body_covers_the_same_distance_in_every_frame_while_it_slides_along_a_wall_of_many_blocks()
    {
        // The blocks stand edge to edge with seams at 200.5, 201.5 and so on. Their tops lie at y
        // = -0.5, so the ball starts at y = 0 already touching them, and a catch on a seam would
        // show as a shorter frame.
        for (int i = 0; i < 20; i++)
        {
            Solid(ColliderShape.Box(1, 1), x: 200 + i, y: -1);
        }

        Body hero = Walker(new Vector2(5, -5), x: 200);
        Run.Step(5);

        for (int i = 0; i < 180; i++)
        {
            // Each frame is measured alone, as an average over the slide would hide a stutter. The
            // expected y of 0 means the downward 5 is wholly taken up by the wall.
            Vector2 before = hero.Transform.Position;
            Run.Step();
            AssertNear(new Vector2(5 * GameRun.FrameTime, 0), hero.Transform.Position - before, within: 0.001f);
        }
    }

    [Fact]
    public void A_body_slips_round_a_rock_and_comes_to_rest_in_a_corner()
    {
        // The cup's floor is at -8 - 2 = -10 and its inner left side at -2, so a ball of radius
        // 0.5 rests in that corner at (-1.5, -9.5).
        Solid(Cup(), y: -8);
        Solid(ColliderShape.Ellipse(1, 0.6f), x: 0.3f, y: -2);
        Body hero = Walker(new Vector2(-0.5f, -7), x: 0.2f);

        Run.StepSeconds(6);

        AssertNear(new Vector2(-1.5f, -9.5f), hero.Transform.Position);
    }

    [Theory]
    [InlineData(0.97f, false)]
    [InlineData(1.03f, true)]
    public void A_body_passes_a_gap_only_if_it_fits_and_does_not_tremble_if_it_does_not(float gap, bool fits)
    {
        // The circles have radius 1, so their facing edges lie exactly the gap apart and the ball,
        // one unit wide, fits 1.03 but not 0.97. It starts 0.2 off the middle, so the circles have
        // to steer it in.
        Solid(ColliderShape.Circle(1), x: 3, y: 1 + (gap / 2));
        Solid(ColliderShape.Circle(1), x: 3, y: -1 - (gap / 2));
        Body hero = Walker(new Vector2(7, 0), y: 0.2f);

        Run.StepSeconds(2);
        // The one flag answers both questions: a ball that fits is past x = 3 and still moving,
        // while a stuck one must hold exactly the same position over seven more steps.
        Vector2 before = hero.Position;
        Run.Step(7);

        Assert.Equal(fits, hero.Position.X > 3);
        Assert.Equal(fits, hero.Position != before);
    }

    [Fact]
    public void A_fast_body_meets_a_thin_wall_once_and_is_told_its_normal()
    {
        // At 120 units a second the ball needs under 9 ms to clear the wall and its own width
        // (1.05 / 120), so a check made only where steps end could miss it.
        Collider wall = Solid(ColliderShape.Box(0.05f, 50), x: 5);
        Body ball = Ball();
        Witness witness = ball.Scenelet.Add(new Witness());
        ball.Velocity = new Vector2(120, 3);

        Run.StepSeconds(1);

        // The normal points from the wall back towards the ball. Only the speed into the wall is
        // lost: the 3 along it stays, and the ball slides on for the rest of the second without a
        // second contact.
        Contact contact = Assert.Single(witness.Contacts);
        Assert.Same(wall, contact.Other);
        AssertNear(-Vector2.UnitX, contact.Normal);
        AssertNear(new Vector2(0, 3), ball.Velocity);
    }

    [Fact]
    public void Something_put_on_top_of_a_body_eases_it_aside_but_never_through_a_wall()
    {
        // The big box's right face is at -1 + 1.5 = 0.5, so a free ball is eased to x = 1. The
        // thin wall's near face is at 0.6, which leaves the cornered ball just 0.1 to move. Both
        // walkers have zero velocity, so the easing alone moves them.
        Body free = Walker(Vector2.Zero, y: 20);
        Solid(ColliderShape.Box(3, 9), x: -1, y: 20);
        Body cornered = Walker(Vector2.Zero);
        Solid(ColliderShape.Box(3, 9), x: -1);
        Solid(ColliderShape.Box(0.1f, 9), x: 0.65f);

        Run.StepSeconds(1);

        AssertNear(new Vector2(1, 20), free.Position);
        AssertNear(new Vector2(0.1f, 0), cornered.Position);
    }

    [Fact]
    public void A_teleport_shows_at_once_with_no_glide_whether_by_the_body_or_by_the_transform()
    {
        Solid(ColliderShape.Box(1, 9), x: 20);
        Body hero = Ball();
        Run.Step(4);

        // The wall at x = 20 lies between the old place and the new, so a swept move would be
        // stopped by it. Reading the transform again after a step catches a glide from the old
        // position.
        hero.Position = new Vector2(40, 0);
        Assert.Equal(new Vector2(40, 0), hero.Transform.Position);
        Run.Step();
        Assert.Equal(new Vector2(40, 0), hero.Transform.Position);

        hero.Transform.Position = new Vector2(-9, 1);
        Assert.Equal(new Vector2(-9, 1), hero.Position);
        Run.Step();
        Assert.Equal(new Vector2(-9, 1), hero.Transform.Position);
    }

    [Fact]
    public void A_push_lasts_one_step_and_a_kinematic_body_feels_neither_it_nor_walls()
    {
        Solid(ColliderShape.Box(1, 1), x: 2, y: 9);
        Body pushed = Ball();
        Body ghost = Ball(y: 9);
        Witness witness = ghost.Scenelet.Add(new Witness());
        ghost.IsKinematic = true;
        ghost.Velocity = new Vector2(5, 0);

        pushed.Push(new Vector2(100, 0));
        ghost.Push(new Vector2(100, 0));
        Run.StepSeconds(1);

        // 2 is one step's share of the push of 100; a push that lasted would add as much again in
        // every step. The ghost covers 5 units in its second, straight through the box at x = 2,
        // and hears of no contact.
        AssertNear(new Vector2(2, 0), pushed.Velocity);
        AssertNear(new Vector2(5, 9), ghost.Position);
        Assert.Empty(witness.Contacts);
    }

    [Fact]
    public void An_ignored_pair_passes_until_it_is_restored_and_so_do_layers_that_are_kept_apart()
    {
        Collider river = Solid(ColliderShape.Box(1, 9), x: 2);
        Solid(ColliderShape.Box(1, 9), x: 4).Scenelet.Layer = Layer.Named("Mist");
        Body hero = Ball();
        Collisions.KeepApart(Layer.Named("Mist"), Layer.Default);
        // Each wall is opened in its own way: the river by the ignored pair, the one at x = 4 by
        // its layer.
        Collisions.Ignore(river, hero.Scenelet.Require<Collider>());

        hero.Velocity = new Vector2(7, 0);
        Run.StepSeconds(1);
        AssertNear(new Vector2(7, 0), hero.Position);

        // The pair is restored with its arguments the other way round, so its order must not
        // matter. On the way back the ball still passes the wall at x = 4 and stops against the
        // river's right face, at 2.5 + 0.5 = 3.
        Collisions.Restore(hero.Scenelet.Require<Collider>(), river);
        hero.Velocity = new Vector2(-7, 0);
        Run.StepSeconds(1);
        AssertNear(new Vector2(3, 0), hero.Position);
    }

    [Fact]
    public void Sliding_through_triggers_and_querying_allocate_nothing()
    {
        Solid(ColliderShape.Box(200, 1), y: -1);
        for (int i = 0; i < 20; i++)
        {
            Zone(Cup(), x: i * 4);
        }

        Body hero = Walker(new Vector2(7, -7));
        var buffer = new Collider[8];
        // Counts the bytes allocated on the calling thread only; work done on other threads would
        // not show.
        long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                Run.Step();
                Overlaps.InCircle(hero.Position, 5, buffer);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up whose count is thrown away, so that what is allocated once on first use
        // doesn't fail the measured run.
        AllocatedOver(150);

        Assert.Equal(0, AllocatedOver(240));
    }
}
