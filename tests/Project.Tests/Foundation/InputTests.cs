/*
 * Checks the path from buttons, pointer and touch to the game's input events, the joystick and the
 * pictures of controls. The constructor attaches a listener to each event, which adds a short word
 * to the shared list heard. Tests tap, hold or slide through game.Run and compare that list or the
 * state of the controllers.
 */
namespace Project.Tests.Foundation;

public sealed class InputTests : IDisposable
{
    private const string Tap = "interact next release take";

    /// <summary>
    /// The words of an entry must be in alphabetical order, since the test sorts what it hears
    /// before comparing. An empty text means that the button raises none of the events listened to.
    /// No entry contains "sheet" or "skip", so a mere tap that raised either would fail.
    /// </summary>
    private static readonly (InputButton Button, string Events)[] Bindings =
    [
        (MouseButton.Left, Tap), (InputButton.Touch, Tap), (Key.Space, Tap), (PadButton.South, Tap),
        (PadButton.RightTrigger, "interact next"),
        (MouseButton.Right, "mode"), (Key.C, "forward mode"), (Key.L, "forward mode"), (PadButton.West, "backward mode"),
        (Key.X, "backward"), (Key.K, "backward"), (Key.Q, ""), (PadButton.LeftShoulder, ""), (PadButton.LeftTrigger, ""),
        (Key.H, "map"), (Key.M, "map"), (Key.V, "map"), (PadButton.East, "forward map"),
        (Key.Z, "album"), (Key.J, "album"), (PadButton.North, "album"),
        (Key.P, "pause"), (PadButton.Start, "pause"), (Key.Escape, "back pause"), (Key.Back, "back pause"),
    ];

    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public InputTests()
    {
        Hub.OnInteractionPressed += () => heard.Add("interact");
        Hub.OnDialogueNextPressed += () => heard.Add("next");
        Hub.OnTakeSticker += () => heard.Add("take");
        Hub.OnReleaseSticker += () => heard.Add("release");
        Hub.OnSwitchModePressed += () => heard.Add("mode");
        // This event and the next share one word, so either of them would show up as an unexpected
        // "sheet".
        Hub.OnToggleStickerSheet += () => heard.Add("sheet");
        Hub.OnStickerSheetOpened += () => heard.Add("sheet");
        Hub.OnToggleMap += () => heard.Add("map");
        Hub.OnToggleAlbum += () => heard.Add("album");
        Hub.OnNextPage += () => heard.Add("forward");
        Hub.OnPrevPage += () => heard.Add("backward");
        Hub.OnTogglePause += () => heard.Add("pause");
        Hub.OnBack += () => heard.Add("back");
        Hub.OnSkip += () => heard.Add("skip");
    }

    private static InputController Hub => Global.InputController;

    private static JoystickController Joystick => JoystickController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_button_raises_its_events_once_even_after_the_hub_has_been_off_and_on()
    {
        game.ChangeScene(SceneNames.TITLE);
        // If switching the hub on attached its handlers a second time, each word would be heard
        // twice, as in "interact interact".
        Hub.IsEnabled = false;
        Hub.IsEnabled = true;

        Assert.All(Bindings, binding =>
        {
            // Emptied before each tap, so that a button answers only for its own events.
            heard.Clear();
            game.Run.Tap(binding.Button);
            Assert.Equal(binding.Events, string.Join(' ', heard.Order()));
        });
    }

    [Fact]
    public void Skipping_takes_a_seconds_hold_of_anything_but_a_finger()
    {
        // 0.9 seconds is just too short, and a finger does not count even after 2. The 1.05
        // seconds on the mouse button must then skip exactly once, though other events may be
        // heard too.
        game.Run.Hold(Key.Space, 0.9f);
        game.Run.Hold(InputButton.Touch, 2);
        Assert.DoesNotContain("skip", heard);

        game.Run.Hold(MouseButton.Left, 1.05f);
        Assert.Single(heard, "skip");
    }

    [Theory]
    [InlineData(Key.C)]
    [InlineData(Key.Z)]
    [InlineData(Key.M)]
    public void Escape_goes_back_from_what_is_open_and_only_the_next_press_pauses(Key opener)
    {
        // Makes the map available, without which the case of Key.M would have nothing to open.
        Global.MapUiController.EnableMap(true);
        game.Run.Tap(opener);
        game.Run.StepSeconds(0.5f);

        game.Run.Tap(Key.Escape);
        game.Run.StepSeconds(0.5f);
        // Escape raises both "back" and "pause" in the table above, so this checks that a press
        // which closed something did not pause as well.
        Assert.False(PauseController.IsPaused || Global.Menus.IsAnyMenuActive || game.Player.IsInStickerMode);

        game.Run.Tap(Key.Escape);
        Assert.True(PauseController.IsPaused);

        game.Run.Tap(Key.Escape);
        Assert.False(PauseController.IsPaused);
    }

    [Fact]
    public void The_pointer_is_followed_only_while_it_presses()
    {
        Vector2 end = new(300, 200);
        game.Run.PressAt(new Vector2(100));
        game.Run.SlideTo(end);
        Assert.Equal((end, end), (Hub.MousePosition(), Hub.MouseDelta()));

        // After the lift the move to (500, 500) is ignored: the position stays at (300, 200) and
        // the delta drops to zero.
        game.Run.Lift();
        game.Run.PointAt(new Vector2(500));
        Assert.Equal((end, Vector2.Zero), (Hub.MousePosition(), Hub.MouseDelta()));
    }

    /// <summary>
    /// At a height of 1080 a drag of 50 gives half strength, so full strength is reached at 100. A
    /// drag of 300 moves the anchor by 100, leaving it 200 behind. At 2160 the distances double: 50
    /// gives a quarter, and 300 is still too short to pull the anchor.
    /// </summary>
    [Theory]
    [InlineData(1080, 50, 0.5f, 0)]
    [InlineData(1080, 300, 1, 100)]
    [InlineData(2160, 300, 1, 0)]
    [InlineData(2160, 50, 0.25f, 0)]
    public void The_joystick_steers_by_the_drag_and_a_long_drag_pulls_its_anchor_along(
        int screenHeight, float drag, float strength, float pulled)
    {
        game.Run.Resize(screenHeight * 2, screenHeight);
        Vector2 start = new(400);

        game.Run.PressAt(start);
        game.Run.PointAt(start + new Vector2(drag, 0));

        Assert.Equal(new Vector2(strength, 0), Joystick.Direction);
        Assert.Equal(start + new Vector2(pulled, 0), Joystick.StartedPosition);
    }

    /// <summary>
    /// The keys enter sticker mode, pause and open the album. The pointer is never lifted, so the
    /// joystick has to let go by itself.
    /// </summary>
    [Theory]
    [InlineData(Key.C)]
    [InlineData(Key.P)]
    [InlineData(Key.Z)]
    public void The_joystick_lets_go_when_the_hero_can_no_longer_walk(Key interruption)
    {
        game.Run.PressAt(new Vector2(400));
        game.Run.PointAt(new Vector2(500));
        Assert.True(Joystick.IsBeingPressed);

        game.Run.Tap(interruption);

        Assert.Equal((false, Vector2.Zero), (Joystick.IsBeingPressed, Joystick.Direction));
    }

    [Fact]
    public void The_picture_of_a_control_shows_only_if_it_has_an_entry_for_touch()
    {
        var touch = new SchemeImageConfiguration { Scheme = ControlScheme.MobileTouch, Sprite = TestServices.Square };
        UiImage without = Stage.ActiveScene.Add("without").Add(new UiImage());
        UiImage with = Stage.ActiveScene.Add("with").Add(new UiImage());

        without.Scenelet.Add(new ControlSchemeImage());
        with.Scenelet.Add(new ControlSchemeImage { schemeConfigurations = [touch] });
        // A gamepad button is pressed last, yet the picture with a touch entry must stay visible.
        // The one without any entry is switched off.
        game.Run.Tap(PadButton.South);

        Assert.Equal((false, true, TestServices.Square), (without.IsEnabled, with.IsEnabled, with.Sprite));
    }
}
