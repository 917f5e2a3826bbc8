/*
 * Turns the devices' state into at most one step of the selection per call of Step. Step reduces
 * the input to one of four directions or none and times its repeats, Move offers the direction to
 * the selected widget, then to its link, and Nearest searches the canvases if neither takes it.
 * The selection is shared: Selection reads and writes it too, so it can change between two steps.
 */
namespace Kreo.Ui;

/// <summary>Moves the selection with the arrows, WASD, the pad's cross and its stick.</summary>
internal sealed class Navigator(UiSystem ui, InputDevices input)
{
    private const float StickBite = 0.55f;
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.12f;

    // A widget straight ahead is preferred to a nearer one off to the side.
    private const float SidewaysCost = 2.5f;

    private readonly List<Widget> candidates = [];
    private Vector2 held;
    private float untilRepeat;

    /// <summary>
    /// A widget that has died reads as null here, so it need not be deselected first.
    /// </summary>
    public Widget? Selected
    {
        get => field.IsAlive() ? field : null;
        // Gather appends in depth-first order, parent before children, and never clears the list,
        // so a caller that reuses one must empty it. An inactive scenelet or a fade group that is
        // not interactable hides its whole subtree.
        set;
    }

    /// <summary>Adds the widgets that keys could select, in the order they are drawn.</summary>
    public static void Gather(Scenelet scenelet, List<Widget> found)
    {
        if (!scenelet.IsActive || scenelet.Get<FadeGroup>() is { Interactable: false })
        {
            return;
        }

        if (scenelet.Get<Widget>() is { Navigation: not NavigationMode.None } widget)
        {
            found.Add(widget);
        }

        for (int i = 0; i < scenelet.Children.Count; i++)
        {
            Gather(scenelet.Children[i], found);
        }
    }

    public void Step(float realSeconds)
    {
        Vector2 direction = Selected is TextField { IsEditing: true } ? Vector2.Zero : ReadDirection();
        untilRepeat -= realSeconds;
        if (direction != held || untilRepeat <= 0)
        {
            // A new direction acts at once and then waits 0.4 s; while it is held, each further
            // step follows after 0.12 s.
            untilRepeat = direction == held ? NextRepeat : FirstRepeat;
            held = direction;
            Move(direction);
        }
    }

    private Vector2 ReadDirection()
    {
        Vector2 tilt = input.Stick + new Vector2(
            Pull(Key.RightArrow, Key.D, PadButton.Right) - Pull(Key.LeftArrow, Key.A, PadButton.Left),
            Pull(Key.UpArrow, Key.W, PadButton.Up) - Pull(Key.DownArrow, Key.S, PadButton.Down));
        // Opposite keys cancel out and a weak tilt counts as none. Otherwise the longer axis wins,
        // and a tie goes to the vertical.
        if (tilt.Length() < StickBite)
        {
            return Vector2.Zero;
        }

        return MathF.Abs(tilt.X) > MathF.Abs(tilt.Y) ? new(MathF.Sign(tilt.X), 0) : new(0, MathF.Sign(tilt.Y));
    }

    private float Pull(Key arrow, Key letter, PadButton cross) =>
        input.IsDown(arrow) || input.IsDown(letter) || input.IsDown(cross) ? 1 : 0;

    private void Move(Vector2 direction)
    {
        // The widget itself comes first: a slider uses up left and right, so they never leave it.
        if (direction == Vector2.Zero || Selected is not { IsReachable: true } from || from.Nudge(direction))
        {
            return;
        }

        if (from.LinkTowards(direction) is { IsReachable: true } linked)
        {
            Selected = linked;
        }
        else if (from.Navigation == NavigationMode.Automatic)
        {
            Selected = Nearest(from, direction);
        }
    }

    private Widget Nearest(Widget from, Vector2 direction)
    {
        candidates.Clear();
        ui.GatherWidgets(candidates);

        Box start = from.Rect.ScreenBounds;
        (Widget best, float lowestCost) = (from, float.MaxValue);
        foreach (Widget candidate in candidates)
        {
            Box target = candidate.Rect.ScreenBounds;
            Vector2 way = target.Nearest(start.Centre) - start.Centre;
            float ahead = Vector2.Dot(way, direction);
            // The cost is the distance ahead plus 2.5 times the distance aside. Going right, a way
            // of (100, 20) costs 150 and one of (60, 60) costs 210, so the first wins.
            float cost = ahead + ((way - (direction * ahead)).Length() * SidewaysCost);
            if (ahead > 0 && cost < lowestCost && candidate.IsReachable)
            {
                (best, lowestCost) = (candidate, cost);
            }
        }

        // With nothing ahead this is still the starting widget, and the selection stays put.
        return best;
    }
}
