/*
 * Joins the canvases to the input devices and to the screen. The constructor subscribes to the
 * input; presses then go to the pointer, to the text field being edited or to the selected widget.
 * Step renews hover and selection, LayOut arranges each canvas, and Draw paints them in ascending
 * order with the overlay last. Hit tests run through the same list backwards, so what is drawn on
 * top is hit first.
 */
using SkiaSharp;

namespace Kreo.Ui;

/// <summary>The screen canvases of a run: it lays them out, draws them and offers them each press first.</summary>
internal sealed class UiSystem : IDisposable
{
    private readonly List<ScreenCanvas> canvases = [];
    private readonly Brush brush = new();
    private readonly InputDevices input;

    public UiSystem(InputDevices input)
    {
        this.input = input;
        Pointer = new UiPointer(this, input);
        Navigator = new Navigator(this, input);
        input.Claims = Claims;
        input.Pressed += OnPressed;
        input.Released += OnReleased;
        // Typed text is dropped when no field is being edited.
        input.Typed += text => Editing?.Text += text;
    }

    public UiPointer Pointer { get; }

    public Navigator Navigator { get; }

    public TextOverlay Overlay { get; } = new();

    private TextField? Editing => Navigator.Selected is TextField { IsEditing: true } typing ? typing : null;

    /// <summary>
    /// Keeps the list sorted, with equals in order of arrival: adding 1 to 0, 1, 1, 2 puts it at
    /// index 3. In an empty list, -1 + 1 gives 0.
    /// </summary>
    public void Add(ScreenCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(ScreenCanvas canvas) => canvases.Remove(canvas);

    /// <summary>The live widget that a press at this pixel would land on.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.Topmost(canvases[i].Scenelet, point) is { } hit)
            {
                // A hit that is no widget gives null and ends the search, so it shields the
                // canvases beneath.
                return hit as Widget;
            }
        }

        return null;
    }

    public void GatherWidgets(List<Widget> found)
    {
        foreach (ScreenCanvas canvas in canvases)
        {
            Navigator.Gather(canvas.Scenelet, found);
        }
    }

    public void Step(float realSeconds)
    {
        input.WantsText = Editing is not null;
        // What is printed after this point stays until the next step.
        Overlay.Clear();
        Pointer.Step();
        Navigator.Step(realSeconds);
    }

    public void LayOut()
    {
        foreach (ScreenCanvas canvas in canvases)
        {
            Arranger.LayOut(canvas.Scenelet);
        }
    }

    public void Draw(SKCanvas target)
    {
        target.Save();
        // Flips y to count up from the bottom: on a screen 1080 high, 1000 lands at 80.
        target.SetMatrix(SKMatrix.CreateScaleTranslation(1, -1, 0, Screen.Height));
        foreach (ScreenCanvas canvas in canvases)
        {
            DrawTree(target, canvas.Scenelet);
        }

        Overlay.Paint(brush.On(target));
        target.Restore();
    }

    /// <summary>Draws onto a canvas whose matrix takes world points, with y up.</summary>
    public void DrawTree(SKCanvas target, Scenelet root) => brush.On(target).PaintTree(root);

    public void Dispose() => brush.Dispose();

    private static bool Confirms(InputButton button) =>
        button == Key.Enter || button == Key.Space || button == PadButton.South;

    /// <summary>
    /// While a field is edited it claims every key of the keyboard. A confirming button is claimed
    /// only if a reachable widget is selected to take it.
    /// </summary>
    private bool Claims(InputButton button) =>
        (button.IsPointer && Pointer.Under is not null)
        || (button.Device == Device.Keyboard && Editing is not null)
        || (Confirms(button) && Navigator.Selected is { IsReachable: true });

    private void OnPressed(InputButton button)
    {
        if (button.IsPointer)
        {
            Pointer.Press(button);
        }
        else if (Editing is { } typing)
        {
            typing.Press(button);
        }
        else if (Confirms(button) && Navigator.Selected is { IsReachable: true } selected)
        {
            selected.Activate();
        }
    }

    private void OnReleased(InputButton button)
    {
        // Keys and pad act on the press, so only the pointer's release matters.
        if (button.IsPointer)
        {
            Pointer.Release();
        }
    }
}
