/*
 * Checks small scene components by adding them to a live game, calling or stepping them, and
 * comparing what they did. Tests about events pass them to Hear, which writes a name into the
 * shared list at each firing, so an assertion covers both order and count. The others read a
 * transform, window or camera after the input or frame that should have changed it. xUnit makes a
 * new instance for each test, so game, holder and list start fresh.
 */
namespace Project.Tests.Foundation;

public sealed class SceneWiringTests : IDisposable
{
    private static readonly StickerDefinition Egg = TestStickers.Thing("egg");
    private static readonly StickerDefinition Chick = TestStickers.Thing("chick");

    private readonly TestGame game = new(world => world.Knows(Egg, Chick));
    /// <summary>
    /// Must follow the game field: initialisers run in textual order, and this one needs the game's
    /// active scene.
    /// </summary>
    private readonly Scenelet holder = Stage.ActiveScene.Add("holder");
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lever_is_thrown_from_where_it_was_forced_and_ignores_everything_while_inactive()
    {
        SimpleLever lever = holder.Add(new SimpleLever());
        Hear(lever.events.OnTurnedOn, "on");
        Hear(lever.events.OnTurnedOff, "off");
        Hear(lever.events.OnForceOn, "forced");

        // The lever starts on, so this turns it off. ForceOn fires its own event and not the
        // ordinary one; the final toggle gives off again because the forced state was kept and the
        // inactive calls were ignored.
        lever.Toggle();
        lever.ForceOn();
        lever.SetLeverActive(false);
        lever.ForceOff();
        lever.Toggle();
        lever.SetLeverActive(true);
        lever.Toggle();

        Assert.Equal(["off", "forced", "off"], heard);
    }

    [Theory]
    [InlineData(false, "off on on again")]
    [InlineData(true, "off on off again")]
    public void Enabling_announces_a_toggles_state_and_fires_an_event_that_let_the_first_time_pass(
        bool forcesInitialState, string expected)
    {
        // Switched off first, so the handlers are in place before the first enable. That enable
        // says off and Toggle says on; the second enable repeats on, or goes back to off when the
        // initial state is forced.
        holder.IsActive = false;
        Kr_Toggle toggle = holder.Add(
            new Kr_Toggle { initialState = Kr_Toggle.State.Inactive, forceInitialStateOnEnabled = forcesInitialState });
        Kr_ExecutionEvent enabling = holder.Add(
            new Kr_ExecutionEvent { orderToRunEvent = Kr_ExecutionEvent.Order.Enable, ignoreFirstEnable = true });
        Hear(toggle.OnActivate, "on");
        Hear(toggle.OnDeactivate, "off");
        Hear(enabling.eventToRun, "again");

        holder.IsActive = true;
        toggle.Toggle();
        holder.IsActive = false;
        holder.IsActive = true;
        game.Run.Step();

        Assert.Equal(expected.Split(' '), heard);
    }

    [Fact]
    public void A_trigger_hears_the_hero_come_and_go_and_nothing_else()
    {
        Kr_TriggerEvent trigger = TestWorld.Area(game.World.Middle, new Vector2(4, -5))
            .Add(new Kr_TriggerEvent { triggerToTag = Tags.Player });
        Hear(trigger.onTriggerEnterEvent, "in");
        Hear(trigger.onTriggerExitEvent, "out");
        game.Spawn(Egg, game.World.Middle, new Vector2(4, -3.7f)).Scenelet.Add(new Body());

        game.Run.Hold(Key.D, 1.5f);

        Assert.Equal(["in", "out"], heard);
    }

    [Fact]
    public void A_follower_keeps_beside_its_sticker_and_goes_over_to_what_that_turns_into()
    {
        holder.Add(new StickerFollowHelper { followableStickers = [Egg, Chick], offset = Vector2.UnitY });
        Stickable egg = game.Spawn(Egg, game.World.West, new Vector2(3, 0));
        Assert.Equal(new Vector2(3, 1), holder.Transform.Position);

        // Both stickers exist for a moment, so the follower has to move on when the egg goes: (-5,
        // 0) plus the offset gives (-5, 1).
        Stickable chick = game.Spawn(Chick, game.World.West);
        InstancedStickersManager.Instance.DestroySticker(egg, saveDestroyedSticker: true);
        game.Move(chick, game.World.West, new Vector2(-5, 0));

        Assert.Equal(new Vector2(-5, 1), holder.Transform.Position);
    }

    [Fact]
    public void Bones_take_the_pose_of_their_namesakes_and_one_without_a_namesake_is_passed_over()
    {
        Scenelet leader = holder.Child("leader");
        Scenelet arm = leader.Child("arm", new Vector2(2, 1));
        Scenelet copy = holder.Child("copy", new Vector2(9, 9));
        Scenelet copiedArm = copy.Child("arm");
        holder.Add(new ConstraintBones { baseParentTransform = leader.Transform, targetParentTransform = copy.Transform })
            .RegisterBones();

        // Turned after registering, so the pose must be read during the frame. The world pose is
        // copied: the local offset (2, 1) under a parent at (9, 9) would give (11, 10).
        arm.Transform.Rotation = 30;
        game.Run.Step();

        Assert.Equal((new Vector2(2, 1), 30), (copiedArm.Transform.Position, copiedArm.Transform.Rotation));
    }

    [Fact]
    public void Back_opens_and_closes_the_exit_window_and_the_pause_key_leaves_it_alone()
    {
        game.ChangeScene(SceneNames.CREDITS);
        // Built after the change, since holder belongs to the scene that was left.
        Scenelet window = Stage.ActiveScene.Add("exit");
        PopupMenuController popup = window.Add(new PopupMenuController { canvasGroup = window.Add(new FadeGroup()) });
        window.Add(new ShowExitPopUpWhenBackButtonIsPressed { popupMenuController = popup });

        game.Run.Tap(Key.Escape);
        game.Run.Tap(Key.P);
        Assert.True(popup.IsOpen);

        game.Run.Tap(Key.Escape);
        Assert.False(popup.IsOpen);
    }

    /// <summary>
    /// On the tall screen the size grows by height over width: 10 × 1920 / 1080 = 17.78.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 10)]
    [InlineData(1080, 1920, 17.78f)]
    public void A_fixed_camera_widens_only_on_a_tall_screen(int width, int height, float size)
    {
        game.Run.Resize(width, height);
        VirtualCamera camera = holder.Add(new VirtualCamera());
        holder.Add(new VirtualCameraFixedOrthographicSizeAdjuster { value = 10 });

        game.Run.Step();

        Assert.Equal(size, camera.size, tolerance: 0.01f);
    }

    private void Hear(KreoEvent happening, string name) => happening.Add(() => heard.Add(name));
}
