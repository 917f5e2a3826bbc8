/*
 * Plays flashbacks on a controller assembled by hand and checks its timing, its events and the
 * player's lock. The constructor builds the pieces and handlers; each test calls RunFlashback with
 * an index and steps through up to three stretches: an opening of 4.3 seconds, the cut, and an
 * ending of 3. The heard list notes each start and finish, and whether control was back by then.
 */
namespace Project.Tests.Interface;

public sealed class FlashbackTests : IDisposable
{
    // The fades and the pause before the cut, and the three seconds of fading after it.
    private const float Opening = 1 + 1 + 1.5f + 0.8f;
    private const float Ending = 1 + 1 + 1;

    private readonly TestGame game = new();
    private readonly FlashbackController flashback;
    private readonly List<string> heard = [];

    public FlashbackTests()
    {
        Scenelet root = Stage.ActiveScene.Add("flashback");
        Scenelet hint = root.Child("hint");
        flashback = root.Add(new FlashbackController
        {
            cameraObject = root.Child("memory"),
            anim = root.Add(new Animator { graph = AnimationGraph.Resting() }),
            postVolume = root.Add(new Volume()),
            virtualCamera = root.Add(new VirtualCamera()),
            skipHintControl = hint.Add(new SkipHintControl { groupObject = hint, IsEnabled = false }),
            skipGroup = hint.Add(new FadeGroup { Alpha = 0 }),
            faderGroup = root.Child("fader").Add(new FadeGroup { Alpha = 0 }),
        });
        // Has to start off, as the tests take its being active to mean that the cut is playing.
        flashback.cameraObject.IsActive = false;
        flashback.onFlashbackStarted += () => heard.Add("started");
        // Looks at the player at the moment of the event, so a lock lifted only afterwards would
        // show in the text.
        flashback.onFlashbackFinished += () =>
            heard.Add(game.Player.IsSystemActive ? "finished with control back" : "finished while locked");
        game.Run.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skip_counts_only_once_the_cut_plays_and_then_fades_back_at_once()
    {
        flashback.RunFlashback(1);
        Assert.False(game.Player.IsSystemActive);
        game.Run.StepSeconds(2.5f);
        // Falls within the 4.3 second opening and must have no effect; the next step reaches 4.4
        // seconds, where the cut is playing.
        Global.InputController.Skip();
        game.Run.StepSeconds(Opening - 2.5f + 0.1f);
        Assert.True(flashback.cameraObject.IsActive && flashback.skipHintControl.IsEnabled);
        Assert.Equal(1, flashback.postVolume.weight);

        Global.InputController.Skip();
        // The first second of the ending closes the fader, by which time the camera and hint are
        // off; the other two seconds open it again.
        game.Run.StepSeconds(1.05f);
        Assert.False(flashback.cameraObject.IsActive || flashback.skipHintControl.IsEnabled);
        Assert.Equal(1, flashback.faderGroup.Alpha);

        game.Run.StepSeconds(Ending - 1);
        Assert.Equal(["started", "finished with control back"], heard);
        Assert.Equal(0, flashback.faderGroup.Alpha);
    }

    [Fact]
    public void A_cut_left_alone_lasts_its_length_and_a_second_request_meanwhile_is_ignored()
    {
        flashback.RunFlashback(4);
        game.Run.StepSeconds(1);
        flashback.RunFlashback(2);
        // Index 4 takes 4.3 + 6 + 3 = 13.3 seconds. One has passed, so this stops at 13.1, and the
        // 0.4 after it crosses the end.
        game.Run.StepSeconds(Opening + 6 + Ending - 1 - 0.2f);
        Assert.Equal(["started"], heard);

        game.Run.StepSeconds(0.4f);
        Assert.Equal(["started", "finished with control back"], heard);
        Assert.Equal(CameraOrthographicSizeUtils.AdjustOrthographicSize(3.96f), flashback.virtualCamera.size);
    }

    /// <summary>
    /// A valid index locks the player at once, so a player who is free shows that nothing began.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_index_without_a_cut_changes_nothing(int index)
    {
        flashback.RunFlashback(index);
        game.Run.StepSeconds(3);
        Assert.Empty(heard);
        Assert.True(game.Player.IsSystemActive);
        Assert.False(flashback.cameraObject.IsActive);
    }

    [Fact]
    public void A_registered_scene_hears_of_the_next_flashback_only()
    {
        var listener = Stage.ActiveScene.Add("listener").Add(new FlashbackKreoEventWhenRegistered());
        listener.onStarted.Add(() => heard.Add("scene saw the start"));
        listener.onFinished.Add(() => heard.Add("scene saw the end"));
        // Registration covers one flashback: the scene's handlers follow the test's own in the
        // first run and are silent in the second.
        listener.RegisterToCallbacks();

        flashback.RunFlashback(4);
        game.Run.StepSeconds(Opening + 6 + Ending + 0.5f);
        flashback.RunFlashback(4);
        game.Run.StepSeconds(Opening + 6 + Ending + 0.5f);

        Assert.Equal(
            [
                "started", "scene saw the start", "finished with control back", "scene saw the end",
                "started", "finished with control back",
            ],
            heard);
    }
}
