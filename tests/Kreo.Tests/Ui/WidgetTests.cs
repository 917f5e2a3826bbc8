/*
 * Tests buttons, sliders, text fields and anchoring through simulated pointer, keyboard and pad
 * input. AddButton makes buttons that write their names into clicks, so that list shows which ones
 * answered and in what order. CentreOf steps a frame before it reads a position, so new or resized
 * widgets are laid out before they are aimed at.
 */
namespace Kreo.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet canvas = Stage.ActiveScene.Add("canvas").Add(new ScreenCanvas()).Scenelet;
    private readonly List<string> clicks = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_button_answers_only_a_press_that_begins_and_ends_on_it()
    {
        Button button = AddButton("play");
        Vector2 beside = CentreOf(button) + new Vector2(300, 0);

        // One drag begins on the button and ends beside it, the other the reverse; neither half of
        // a press may count alone.
        run.Drag(CentreOf(button), beside);
        run.Drag(beside, CentreOf(button));
        Assert.Empty(clicks);

        run.TapAt(CentreOf(button));
        run.PointerButton = InputButton.Touch;
        run.TapAt(CentreOf(button));
        Assert.Equal(["play", "play"], clicks);
    }

    [Fact]
    public void A_locked_group_or_a_blocking_panel_on_a_higher_canvas_keeps_presses_from_a_button()
    {
        Button button = AddButton("play");
        FadeGroup group = canvas.Add(new FadeGroup { Interactable = false });
        run.TapAt(CentreOf(button));

        // Unlocking the group first leaves the veil as the one thing that can stop the second tap.
        group.Interactable = true;
        Scenelet above = Stage.ActiveScene.Add("above").Add(new ScreenCanvas { Order = 1 }).Scenelet;
        Panel veil = above.Cover("veil").Add(new Panel { BlocksPointer = true });
        run.TapAt(CentreOf(button));
        Assert.Empty(clicks);

        veil.BlocksPointer = false;
        run.TapAt(CentreOf(button));
        Assert.Single(clicks);
    }

    [Fact]
    public void Keys_and_pad_start_at_the_first_button_and_pass_over_a_dead_one()
    {
        canvas.Add(new SelectionKeeper());
        AddButton("top", y: 200);
        AddButton("dead").Interactable = false;
        AddButton("bottom", y: -200);
        run.Step();

        // Enter presses top, the first Down skips dead and lands on bottom, the second has nowhere
        // to go, and Space presses bottom. Up and South then press top again.
        InputButton[] presses = [Key.Enter, Key.DownArrow, Key.DownArrow, Key.Space, PadButton.Up, PadButton.South];
        Array.ForEach(presses, run.Tap);

        Assert.Equal(["top", "bottom", "top"], clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end_and_steps_by_key()
    {
        Slider slider = canvas.Element("volume", new Vector2(600, 60)).Add(new Slider { Max = 10 });

        run.PressAt(CentreOf(slider));
        Assert.Equal(5, slider.Value, tolerance: 0.01f);

        // The pointer ends far to the right and off the slider's height, yet the drag holds on and
        // the value stops at Max, 10; the key then takes it to 9.
        run.SlideTo(new Vector2(Screen.Width - 1, 10));
        run.Lift();
        run.Tap(Key.LeftArrow);
        Assert.Equal(9, slider.Value, tolerance: 0.01f);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_from_a_click_until_enter()
    {
        Scenelet box = canvas.Element("search", new Vector2(400, 60));
        TextField search = box.Add(new TextField { Label = box.Add(new Label()) });

        // Typed before the click, so it must be lost, as must "late" after Enter; "oak!" loses its
        // last letter to Backspace.
        run.Type("early");
        run.TapAt(CentreOf(search));
        run.Type("oak!");
        run.Tap(Key.Backspace);
        run.Tap(Key.Enter);
        run.Type("late");

        Assert.Equal("oak", search.Text);
    }

    /// <summary>
    /// The scale is the shorter side over 1080. At 3840 by 2160 it is 2, so the offset (-100, -50)
    /// puts the centre at (3840 - 200, 2160 - 100); at 540 by 960 it is 0.5, which gives (540 - 50,
    /// 960 - 25).
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 3640, 2060)]
    [InlineData(540, 960, 490, 935)]
    public void A_pinned_widget_keeps_to_its_corner_and_scales_with_the_shorter_side(int width, int height, int x, int y)
    {
        Button button = canvas.Element("pause", new Vector2(80), new Vector2(-100, -50), Anchors.TopRight)
            .Add(new Button());

        run.Resize(width, height);

        Assert.Equal(new Vector2(x, y), Vector2.Round(CentreOf(button)));
    }

    private Button AddButton(string name, float y = 0)
    {
        Button button = canvas.Element(name, new Vector2(300, 100), new Vector2(0, y)).Add(new Button());
        button.onClick.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Costs one frame per call, which matters to a test that counts frames.
    /// </summary>
    private Vector2 CentreOf(Widget widget)
    {
        run.Step();
        return widget.Rect.ScreenBounds.Centre;
    }
}
