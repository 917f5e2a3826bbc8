/*
 * Checks how an animator poses a small puppet over time, by reading transforms and renderers after
 * a known number of frames. The constructor gives the puppet one part, the arm; a test then hangs
 * an animator with a graph of its own on the puppet, sets bools or fires triggers, and steps the
 * run at 60 frames a second. The run has to be created before the puppet, which goes into the
 * active scene of the game that the run starts, so the order of the fields matters. Disposing the
 * run also fails a test whose game logged an error that nobody claimed.
 */
namespace Kreo.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Both clips hold the arm at one angle from time 0, so the angle tells what plays: 20 is Walk,
    /// 90 is Wave, 0 is rest, and a value between them is a fade under way.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop(1).Turn("arm", (0, 20));
    private static readonly Clip Wave = Clip.Once(0.5f).Turn("arm", (0, 90));

    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet puppet = Stage.ActiveScene.Add("puppet");
    private readonly Scenelet arm;

    public AnimatorTests() => arm = puppet.Child("arm", new Vector2(1, 2));

    /// <summary>
    /// Rounded to one decimal, so that float error from blending does not upset the exact
    /// comparisons.
    /// </summary>
    private float ArmAngle => MathF.Round(arm.Transform.LocalRotation, 1);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_trigger_plays_once_and_gives_way_to_the_bool_that_is_on()
    {
        Animator animator = Animate(AnimationGraph.Resting().While("IsRunning", Walk).On("SayHi", Wave));

        animator.SetBool("IsRunning", true);
        Assert.Equal(20, AngleAfter(0.3f));

        animator.Fire("SayHi");
        // Wave lasts 0.5 s. At 0.4 s it still shows; at 0.8 s it is over, and the bool, which is
        // still on, has brought Walk back.
        Assert.Equal(90, AngleAfter(0.4f));
        Assert.Equal(20, AngleAfter(0.4f));

        animator.SetBool("IsRunning", false);
        Assert.Equal(0, AngleAfter(0.3f));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 90)]
    public void A_wave_is_cut_short_by_starting_to_run_but_not_by_stopping(bool startsRunning, float angle)
    {
        Animator animator = Animate(AnimationGraph.Resting().While("IsRunning", Walk).On("SayHi", Wave));
        animator.SetBool("IsRunning", !startsRunning);
        animator.Fire("SayHi");
        run.Step();

        animator.SetBool("IsRunning", startsRunning);

        // By now 19 frames, about 0.32 s, have passed since the trigger, so a Wave that was not
        // cut short still has the arm at 90.
        Assert.Equal(angle, AngleAfter(0.3f));
    }

    [Fact]
    public void A_fade_that_is_interrupted_turns_back_without_a_jump()
    {
        Animator animator = Animate(AnimationGraph.Resting().While("IsRunning", Walk, fade: 1));
        animator.SetBool("IsRunning", true);
        Assert.Equal(10, AngleAfter(0.5f));

        animator.SetBool("IsRunning", false);

        // The fade back starts from the 10 reached so far and is half done after half of its
        // second, which gives 5. Starting from the full 20 of Walk would give 10.
        Assert.Equal(5, AngleAfter(0.5f));
    }

    [Fact]
    public void A_layer_adds_to_whatever_plays_below_it()
    {
        Animator animator = Animate(
            AnimationGraph.Resting().Under(Clip.Loop(1).Turn("arm", (0, 3))).While("IsRunning", Walk));
        Assert.Equal(3, ArmAngle);

        animator.SetBool("IsRunning", true);

        // Walk's 20 plus the layer's 3: the layer is added on top and not blended in.
        Assert.Equal(23, AngleAfter(0.3f));
    }

    [Fact]
    public void A_lasting_clip_outlives_being_switched_off_but_not_a_rewind()
    {
        Animator animator = Animate(AnimationGraph.Resting().From("Open", Wave).While("IsRunning", Walk));
        animator.IsEnabled = false;
        animator.Fire("Open");
        // A trigger fired while the animator is off moves nothing yet, but it is kept and takes
        // effect once the animator is on again.
        Assert.Equal(0, AngleAfter(1));

        animator.IsEnabled = true;
        Assert.Equal(90, AngleAfter(2));

        animator.SetBool("IsRunning", true);
        animator.Rewind();
        // The tuple is evaluated from left to right, so the first angle is read before a frame has
        // passed and the second a second later. The first shows that a rewind does not fade; the
        // second that it also clears the bool, since Walk would otherwise have reached 20.
        Assert.Equal((0, 0), (ArmAngle, AngleAfter(1)));
    }

    [Fact]
    public void A_clip_moves_every_part_of_a_name_from_its_own_rest_and_passes_over_missing_ones()
    {
        Scenelet backArm = puppet.Child("back").Child("arm", new Vector2(-1, 0));
        backArm.Transform.LocalScale = new Vector2(2);
        Animate(AnimationGraph.Resting(Clip.Once(1)
            .Move("arm", (0, 0, 0), (1, 0, 4, Ease.Linear))
            .Scale("back/arm", (0, 1.5f))
            .Turn("tail", (0, 45))));

        run.StepSeconds(2);

        // The name "arm" matches both arms and the offset (0, 4) is added to the rest of each: (1,
        // 2) becomes (1, 6) and (-1, 0) becomes (-1, 4). The path "back/arm" picks out the second,
        // whose scale of 2 times 1.5 is 3.
        Assert.Equal((new Vector2(1, 6), Vector2.One), (arm.Transform.LocalPosition, arm.Transform.LocalScale));
        Assert.Equal((new Vector2(-1, 4), new(3)), (backArm.Transform.LocalPosition, backArm.Transform.LocalScale));
    }

    [Fact]
    public void Pictures_are_faded_swapped_and_hidden_and_come_back_as_they_were()
    {
        Sprite open = Sprite.Rectangle(1, 1);
        Sprite shut = Sprite.Rectangle(1, 2);
        SpriteRenderer hand = arm.Child("hand").Add(new SpriteRenderer { sprite = open, Alpha = 0.8f });
        Clip vanish = Clip.Loop(1).Fade("", (0, 0.5f)).Fade("arm", (0, 0.5f)).Swap("hand", (0, shut));
        Animator animator = Animate(AnimationGraph.Resting().While("IsShy", vanish.Show("arm", (0, false))));

        animator.SetBool("IsShy", true);
        run.StepSeconds(0.5f);
        // Fades multiply down the tree: the hand's own 0.8, times 0.5 from the root, times 0.5
        // from the arm, is 0.2.
        Assert.Equal((0.2f, shut, false), (hand.Alpha, hand.sprite, arm.IsActive));

        animator.SetBool("IsShy", false);
        run.StepSeconds(0.5f);
        Assert.Equal((0.8f, open, true), (hand.Alpha, hand.sprite, arm.IsActive));
    }

    [Fact]
    public void The_game_may_mirror_and_hide_a_part_that_a_clip_only_turns()
    {
        Animate(AnimationGraph.Resting(Clip.Loop(1).Sway("arm", 10)));
        arm.Transform.LocalScale = new Vector2(-1, 1);
        arm.IsActive = false;

        // A quarter of a lap is where the sway reaches its full 10 degrees.
        Assert.Equal(10, AngleAfter(0.25f));
        Assert.Equal((new Vector2(-1, 1), false), (arm.Transform.LocalScale, arm.IsActive));
    }

    [Fact]
    public void A_cue_comes_once_a_lap_and_a_lead_in_only_the_first_time()
    {
        var heard = "";
        Animate(AnimationGraph.Resting(Clip.Loop(1, from: 0.5f)
            .At(0.9f, _ => heard += "c")
            .At(0, _ => heard += "a")
            .At(0.5f, _ => heard += "b")));

        // The first lap runs from 0 to 1 and later ones from 0.5 to 1, so b comes at 0.5, 1 and
        // 1.5 s and c at 0.9, 1.4 and 1.9 s. Stopping at 1.95 s leaves out the next b, due at 2 s.
        // The cues are added out of order to show that time decides.
        run.StepSeconds(1.95f);

        Assert.Equal("abcbcbc", heard);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        arm.Add(new SpriteRenderer());
        Clip idle = Clip.Loop(1).Bob("arm", 1).Fade("arm", (0, 1), (1, 0)).Play(Wave).At(0.5f, _ => { });
        Animator animator = Animate(AnimationGraph.Resting(idle).While("IsRunning", Walk).On("SayHi", Wave).Under(idle));
        // A first round gets one-time allocations out of the way. It ends with two seconds at
        // rest, longer than Wave, so the measured round starts from the same state.
        Exercise(animator);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Exercise(animator);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Exercise(Animator animator)
    {
        animator.SetBool("IsRunning", true);
        run.Step(30);
        animator.Fire("SayHi");
        animator.SetBool("IsRunning", false);
        run.Step(120);
    }

    private Animator Animate(AnimationGraph graph) => puppet.Add(new Animator { graph = graph });

    private float AngleAfter(float seconds)
    {
        run.StepSeconds(seconds);
        return ArmAngle;
    }
}
