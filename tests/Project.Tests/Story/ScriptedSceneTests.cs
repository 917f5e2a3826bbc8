/*
 * Plays scripted scenes from TestScenes to their end, with and without a skip, and checks what
 * they leave behind. Ending runs one scene in a fresh game, confirms that control is back, and has
 * Describe turn the remaining world into text, so that two runs can be compared as strings. The
 * other tests watch the fade frame by frame, leave out the penguin, or save halfway through a
 * prank. Each test gets its start action from the world-building callback and must call it before
 * stepping time.
 */
namespace Project.Tests.Story;

public sealed class ScriptedSceneTests
{
    // Seconds after the start: before a scene can be skipped, during the raccoon's walk in, in the middle of his
    // prank, and near or after the end.
    private static readonly float[] Moments = [0.2f, 2.5f, 6, 13];

    // Long enough for the longest scene, skipped at the last moment, and for its music and fades to die away.
    private const float SceneSeconds = 40;

    /// <summary>
    /// Time for which Space is held down. It passes in the game as well, so it has to be counted
    /// when the time since a scene's start is worked out.
    /// </summary>
    private const float SkipHoldSeconds = 1.1f;

    public static TheoryData<string> Scenes => [.. TestScenes.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_skipped_at_any_moment_leaves_the_world_as_it_is_left_when_played_out(string scene)
    {
        string playedOut = Ending(scene, skipAt: null);

        foreach (float moment in Moments)
        {
            // The moment is paired with the description on both sides. It cannot cause a mismatch,
            // but it makes a failure say which skip went wrong.
            Assert.Equal((moment, playedOut), (moment, Ending(scene, skipAt: moment)));
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Control_comes_back_only_once_the_screen_has_cleared(string scene)
    {
        foreach (float? skipAt in new float?[] { null, 6 })
        {
            Action start = () => { };
            using var game = new TestGame(world => (start, _) = TestScenes.Build(world, scene));
            start();
            if (skipAt is { } moment)
            {
                game.Run.StepSeconds(moment);
                game.Run.Hold(Key.Space, SkipHoldSeconds);
            }

            FadeGroup fader = Stage.Find<FadeGroup>().OrMissing();
            // Addition binds tighter than the null fallback. A skip at 6 therefore starts the
            // count at 7.1, the time already spent, while a null skip makes the whole sum null and
            // starts it at 0.
            for (float played = skipAt + SkipHoldSeconds ?? 0; played < SceneSeconds; played += GameRun.FrameTime)
            {
                game.Run.Step();
                // Being locked under a fade is fine, and so is being free on a clear screen. The
                // check runs after every frame because a single frame with both control and a
                // visible fade would escape a check made at the end.
                bool isInControl = game.Player.Locks.Count == 0;
                Assert.False(
                    isInControl && fader.Alpha > 0,
                    $"{scene}, skipped at {skipAt?.ToString() ?? "no moment"}: control is back {played:0.00} s in, under a fade at {fader.Alpha:0.00}.");
            }
        }
    }

    [Fact]
    public void The_penguins_shortcut_without_a_penguin_still_gives_back_the_hud_and_the_hero()
    {
        Action start = () => { };
        using var game = new TestGame(world =>
            (start, _) = TestScenes.Build(world, nameof(PenguinShortcutCustscene), hasPenguin: false));
        start();
        game.Run.StepSeconds(SceneSeconds);

        AssertInControl(game);
        Assert.True(game.Hero.Puppet.IsActiveInScene, "The hero is still hidden.");
    }

    [Fact]
    public void A_save_in_the_middle_of_a_prank_holds_its_outcome_and_its_key()
    {
        Action start = () => { };
        Scenelet? stage = null;
        using var game = new TestGame(world => (start, stage) = TestScenes.Build(world, nameof(RacoonBlocksBridgeRoutine)));
        start();
        game.Run.StepSeconds(4.5f);
        // No key has been given yet at 4.5 seconds, and the lever is still up. The key found after
        // the restart must therefore come from saving in mid-scene, not from the prank having
        // finished earlier.
        Assert.Empty(Keys().StateKeysList);
        Assert.False(stage.OrMissing().Children.Single(prop => prop.Name == "bridge-down").IsActive, "The lever is up.");

        game.SaveAndRestart();

        Assert.Equal(["blocking-bridge-cutscene"], Keys().StateKeysList);

        // Searches the stage on each call, so the same helper reads the controller before the
        // restart and the one present after it.
        static StateKeysController Keys() =>
            Stage.FindAll<StateKeysController>().Single(keys => keys.Scenelet.Name == "keys");
    }

    /// <summary>Plays the scene, with the skip button held down at the moment given, and describes what it leaves.</summary>
    private static string Ending(string scene, float? skipAt)
    {
        Action start = () => { };
        Scenelet? stage = null;
        using var game = new TestGame(world => (start, stage) = TestScenes.Build(world, scene));
        start();
        if (skipAt is { } moment)
        {
            game.Run.StepSeconds(moment);
            game.Run.Hold(Key.Space, SkipHoldSeconds);
        }

        // A skipped run lasts longer by the hold: 6 + 1.1 + 34 makes 41.1 seconds, against 40 when
        // played out. Both are meant to be past the point where anything still changes.
        game.Run.StepSeconds(SceneSeconds - (skipAt ?? 0));
        AssertInControl(game);
        // Two runs that both failed to give a key would have matching descriptions. Requiring a
        // key in each set keeps the comparison from passing that way.
        Assert.All(stage.OrMissing().GetAllBelow<StateKeysController>(), set => Assert.NotEmpty(set.StateKeysList));
        return Describe(game, stage.OrMissing());
    }

    private static void AssertInControl(TestGame game)
    {
        Assert.Empty(game.Player.Locks);
        Assert.True(ContextCanvasController.Instance.OrMissing().Scenelet.IsActiveInScene, "The HUD is still hidden.");
        Assert.Equal(0, Stage.Find<FadeGroup>().OrMissing().Alpha);
    }

    /// <summary>
    /// Writes one line per prop, sticker and key, then one for the hero. Stickers are sorted, so
    /// the order in which the stage lists them does not matter; props and keys keep their order, so
    /// a difference there counts as a different ending. A sticker whose location is not a Room gets
    /// an empty title.
    /// </summary>
    private static string Describe(TestGame game, Scenelet stage)
    {
        IEnumerable<string> props = Below(stage).Select(prop => $"{prop.Name} {(prop.IsActiveInScene ? "shown" : "hidden")}");
        IEnumerable<string> stickers = Stage.FindAll<Stickable>()
            .Select(sticker => $"{sticker.Definition.Name} in {(sticker.CurrentLocation as Room)?.title}")
            .Order();
        IEnumerable<string> keys = stage.GetAllBelow<StateKeysController>().SelectMany(set => set.StateKeysList);
        string hero = game.Hero.Puppet.IsActiveInScene ? "hero shown" : "hero hidden";
        return string.Join('\n', [.. props, .. stickers, .. keys, hero]);
    }

    /// <summary>
    /// Walks the tree depth first and puts each child before its own descendants, leaving out the
    /// starting scenelet. For a root holding a and c, with b under a, the result is a, b, c.
    /// </summary>
    private static IEnumerable<Scenelet> Below(Scenelet scenelet) =>
        scenelet.Children.SelectMany(child => Below(child).Prepend(child));
}
