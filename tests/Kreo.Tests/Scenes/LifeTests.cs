/*
 * Checks when scenelets and their components are created, enabled, stepped, disabled and
 * destroyed, and what survives a scene load. Most tests hand the same diary to their Witness
 * components, which write down each hook as "name.hook". TakeDiary then compares the whole order
 * as one string and clears it, so that the next part of a test starts empty. Each test makes its
 * own run, and the first scene is already built when that returns.
 */
namespace Kreo.Tests.Scenes;

public sealed class LifeTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_built_whole_then_created_enabled_announced_and_framed()
    {
        void Build(Scene scene)
        {
            scene.Add("a").Add(new Witness(diary));
            scene.Add("b").Add(new Witness(diary));
            // Written last here yet expected first, which proves that adding a component runs none
            // of its hooks until the scene is built.
            diary.Add("built");
        }

        GameDefinition game = GameRun.Define(("Test", Build));
        // The handler has to be in place before the run is made, as the first scene loads during
        // that.
        game = game with { BeforeFirstScene = () => Stage.SceneLoaded += _ => diary.Add("loaded") };

        using var run = new GameRun(game);
        run.Step();

        Assert.Equal(
            "built a.create b.create a.enable b.enable loaded a.first b.first a.frame b.frame a.after b.after",
            TakeDiary());
    }

    [Fact]
    public void An_inactive_scenelet_puts_off_its_creation_and_has_one_first_frame()
    {
        using var run = GameRun.Of(scene =>
        {
            Scenelet parent = scene.Add("parent");
            // Switched off before the child is added, so the child's creation has to wait until
            // the parent is active.
            parent.IsActive = false;
            parent.Child("a").Add(new Witness(diary));
        });
        Scenelet parent = Stage.ActiveScene.Roots[0];
        run.Step();
        Assert.Empty(diary);

        parent.IsActive = true;
        run.Step();
        // Switching off and on between two steps brings a disable and an enable, but no second
        // create or first frame.
        parent.IsActive = false;
        parent.IsActive = true;
        run.Step();

        Assert.Equal("a.create a.enable a.first a.frame a.after a.disable a.enable a.frame a.after", TakeDiary());
    }

    [Fact]
    public void A_copy_comes_alive_inside_the_call_and_the_original_never_does()
    {
        using var run = GameRun.Of(_ => { });
        var template = new Template<Witness>("t", root => root.Add(new Witness(diary)));

        Assert.False(template.Original.IsRunning);
        // No step follows, so both hooks in the diary must have run inside Copy. They carry only
        // the clone's name, since the original stays silent.
        Witness copy = template.Copy(position: new Vector2(3, 4));

        Assert.Equal("t(Clone).create t(Clone).enable", TakeDiary());
        Assert.Equal(new Vector2(3, 4), copy.Transform.Position);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_everything_first()
    {
        using var run = GameRun.Of(scene => scene.Add("a").Add(new Witness(diary)).Scenelet.Child("b").Add(new Witness(diary)));
        run.Step();
        diary.Clear();
        Scenelet doomed = Stage.ActiveScene.Roots[0];
        object child = doomed.Children[0].Require<Witness>();

        doomed.Destroy();
        // The second call must change nothing: each scenelet is expected to be destroyed only
        // once.
        doomed.Destroy();
        Assert.True(child.IsAlive());
        // In the first step both scenelets still live through their frame, then both are disabled
        // before either is destroyed. The second step would reveal any hook that still ran
        // afterwards.
        run.Step(2);

        Assert.False(child.IsAlive());
        Assert.Equal("a.frame b.frame a.after b.after a.disable b.disable a.destroy b.destroy", TakeDiary());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_source_and_the_frame_goes_on()
    {
        using var run = GameRun.Of(scene =>
        {
            // The assertion throws inside a's first-frame hook. The log must name the component
            // and its scenelet, and b must still get through its whole frame.
            scene.Add("a").Add(new Witness(diary) { React = hook => Assert.NotEqual("first", hook) });
            scene.Add("b").Add(new Witness(diary));
        });

        run.Step();

        run.ExpectError("Witness on a failed");
        Assert.Contains("b.after", diary);
    }

    [Fact]
    public void A_load_spares_only_what_is_kept_and_a_failed_load_spares_everything()
    {
        using var run = new GameRun(GameRun.Define(
            ("One", scene => scene.Add("one")),
            ("Two", scene => scene.Add("two")),
            ("Broken", _ => throw new InvalidOperationException("badly authored"))));
        Scenelet kept = Stage.ActiveScene.Add("kept");
        Scenelet left = Stage.ActiveScene.Add("left");
        kept.KeepAcrossScenes();

        SceneLoad broken = Stage.Load("Broken");
        run.Step();
        run.ExpectError("badly authored");
        // A load that failed also counts as done, so IsDone alone doesn't tell whether the scene
        // changed.
        Assert.True(broken is { IsDone: true, HasFailed: true });
        // The scenelet not marked as kept survives too, so the old scene may go only once the new
        // one has been built.
        Assert.True(left.IsAlive());

        Stage.Load("Two");
        run.Step();
        Assert.Equal(("Two", true, false), (Stage.ActiveScene.Name, kept.IsAlive(), left.IsAlive()));
    }

    [Fact]
    public void A_scenelet_keeps_its_world_pose_under_a_turned_and_mirrored_parent()
    {
        using var run = GameRun.Of(_ => { });
        Scenelet parent = Stage.ActiveScene.Add("parent", new Vector2(10, 0));
        parent.Transform.LocalScale = new Vector2(-2, 2);
        parent.Transform.LocalRotation = 90;
        Scenelet child = Stage.ActiveScene.Add("child", new Vector2(1, 2));
        child.Transform.LocalRotation = 30;
        Matrix3x2 before = child.Transform.Matrix;

        child.SetParent(parent);

        // A point away from the child's origin is used because the origin would show only a wrong
        // position, not a wrong turn or mirroring.
        Assert.True(Vector2.Distance(Vector2.Transform(Vector2.One, before), child.Transform.ToWorld(Vector2.One)) < 1e-4f);
    }

    private string TakeDiary()
    {
        string text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
