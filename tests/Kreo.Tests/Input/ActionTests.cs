/*
 * Checks how raw input becomes actions, from a JSON description through to the listeners. The
 * constructor builds the action set on the input of the game that the run field has started,
 * enables its one map, and has Take, Drop and Skip write their names to a shared list, so a test
 * can compare what was performed and in which order. Tests send input through the run, which steps
 * a frame each time, or straight to the engine when several events must fall into one frame.
 */
namespace Kreo.Tests.Input;

public sealed class ActionTests : IDisposable
{
    /// <summary>
    /// The space bar is bound to three actions, told apart by their interactions: Take is performed
    /// on the press, Drop on the release, because of behavior=1, and Skip after a hold of one
    /// second. A short tap therefore gives Take, Drop. The four keys of Move are parts of the
    /// composite listed just before them.
    /// </summary>
    private const string Description = """
        { "maps": [{
          "name": "Play",
          "actions": [
            { "name": "Take" },
            { "name": "Drop" },
            { "name": "Skip", "interactions": "Hold(duration=1,pressPoint=0.5)" },
            { "name": "Move", "type": "Value" }
          ],
          "bindings": [
            { "action": "Take", "path": "<Mouse>/leftButton" },
            { "action": "Take", "path": "<Keyboard>/space" },
            { "action": "Take", "path": "<Gamepad>/rightTrigger" },
            { "action": "Take", "path": "<Joystick>/hat" },
            { "action": "Drop", "path": "<Mouse>/leftButton", "interactions": "Press(behavior=1)" },
            { "action": "Drop", "path": "<Keyboard>/space", "interactions": "Press(behavior=1)" },
            { "action": "Skip", "path": "<Keyboard>/space" },
            { "action": "Move", "path": "<Gamepad>/leftStick" },
            { "action": "Move", "path": "2DVector", "isComposite": true },
            { "action": "Move", "path": "<Keyboard>/w", "name": "up", "isPartOfComposite": true },
            { "action": "Move", "path": "<Keyboard>/s", "name": "down", "isPartOfComposite": true },
            { "action": "Move", "path": "<Keyboard>/a", "name": "left", "isPartOfComposite": true },
            { "action": "Move", "path": "<Keyboard>/d", "name": "right", "isPartOfComposite": true }
          ]
        }] }
        """;

    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly List<string> performed = [];
    private readonly ActionMap map;

    public ActionTests()
    {
        map = new ActionSet(Description, Engine.Input)["Play"];
        map.Enabled = true;
        foreach (string name in (string[])["Take", "Drop", "Skip"])
        {
            map[name].Performed += _ => performed.Add(name);
        }
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_click_between_two_frames_is_heard_where_it_fell_and_is_down_for_a_whole_frame()
    {
        Vector2 pressedAt = default;
        map["Take"].Performed += _ => pressedAt = Engine.Input.Pointer;
        // All four events come before the next frame. The listener must find the pointer at (10,
        // 20), so they are replayed in order and not reduced to their final state. The release is
        // held back to the second frame, or the button would never be seen down.
        Engine.Input.MovePointer(new Vector2(10, 20));
        Engine.Input.Press(MouseButton.Left);
        Engine.Input.MovePointer(new Vector2(90, 20));
        Engine.Input.Release(MouseButton.Left);

        run.Step();
        Assert.True(map["Take"].IsHeld && Engine.Input.WentDown(MouseButton.Left));
        run.Step();

        Assert.True(Engine.Input.WentUp(MouseButton.Left));
        Assert.Equal(["Take", "Drop"], performed);
        Assert.Equal(new Vector2(10, 20), pressedAt);
    }

    [Fact]
    public void Two_buttons_of_one_action_make_one_press_and_one_release()
    {
        run.Press(Key.Space);
        run.Press(Key.Space);
        // Space is still down, so the mouse button adds neither a second Take nor, when it is let
        // go, a Drop. That waits for the last button.
        run.Tap(MouseButton.Left);
        Assert.Equal(["Take"], performed);

        run.Release(Key.Space);
        Assert.Equal(["Take", "Drop"], performed);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.05f, 1)]
    [InlineData(3f, 1)]
    public void A_hold_is_performed_once_after_its_real_time_and_never_adds_up(float seconds, int eachTime)
    {
        // Stops the game's clock, to show that a hold is measured in real time. Two holds of 0.9 s
        // make 1.8 s together and must still not count as one of 1 s.
        Clock.Scale = 0;
        run.Hold(Key.Space, seconds);
        run.Hold(Key.Space, seconds);

        Assert.Equal(2 * eachTime, performed.Count(name => name == "Skip"));
    }

    [Fact]
    public void A_claimed_press_and_its_release_stay_from_the_actions_but_a_drag_may_end_anywhere()
    {
        // Claims presses right of x = 100. The claim is settled at the press and also covers the
        // release: the first drag stays hidden although it ends at 50, and the second is heard
        // although it ends at 200.
        Engine.Input.Claims = _ => Engine.Input.Pointer.X > 100;

        run.Drag(new Vector2(200, 0), new Vector2(50, 0));
        Assert.Empty(performed);

        run.Drag(new Vector2(50, 0), new Vector2(200, 0));
        Assert.Equal(["Take", "Drop"], performed);
    }

    [Fact]
    public void A_press_made_while_disabled_has_no_release()
    {
        map.Enabled = false;
        run.Press(Key.Space);
        map.Enabled = true;
        // Enabling the map while the key is down must not count as a press, and this release has
        // no press to belong to, so neither Take nor Drop follows.
        run.Release(Key.Space);

        Assert.Empty(performed);
    }

    [Fact]
    public void A_trigger_presses_once_as_it_passes_half_way()
    {
        foreach (float travel in (float[])[0.2f, 0.4f, 0.6f, 0.8f, 1])
        {
            Engine.Input.PullTrigger(PadButton.RightTrigger, travel);
            run.Step();
            // The count becomes 1 at 0.6 and stays there as the trigger travels on.
            Assert.Equal(travel > 0.5f ? 1 : 0, performed.Count);
        }
    }

    [Fact]
    public void Keys_and_stick_steer_no_faster_than_one_and_a_resting_stick_not_at_all()
    {
        // A tilt of about 0.11 lies in the dead zone and must give exactly zero.
        run.TiltStick(new Vector2(0.1f, -0.05f));
        Assert.Equal(Vector2.Zero, map["Move"].Value);

        run.Press(Key.W);
        run.Press(Key.A);
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), map["Move"].Value);

        run.Press(Key.S);
        run.Press(Key.D);
        run.TiltStick(new Vector2(1, 1));
        // The stick at (1, 1) has a length of about 1.41; even with all four keys held as well,
        // Move is brought back to 1.
        Assert.Equal(1, map["Move"].Value.Length(), 0.001f);
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_press_from_the_others()
    {
        map["Take"].Started += _ => throw new InvalidOperationException("butterfingers");
        run.Tap(Key.Space);

        Assert.Equal(["Take", "Drop"], performed);
        // The exception ends up in the log as an error, which has to be claimed here or disposing
        // the run would fail the test.
        run.ExpectError("butterfingers");
    }
}
