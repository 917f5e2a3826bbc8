/*
 * Tracks which widget is hovered and which is held down. Press and Release come from the input's
 * events through UiSystem, while Step runs once per UI step to renew the hover and drag the held
 * widget. A held widget keeps getting the pointer even outside its bounds.
 */
namespace Kreo.Ui;

/// <summary>Brings the mouse and the finger to the widgets.</summary>
internal sealed class UiPointer(UiSystem ui, InputDevices input)
{
    private bool isFinger;

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    public Widget? Under => ui.WidgetAt(input.Pointer);

    public void Press(InputButton button)
    {
        isFinger = button == InputButton.Touch;
        Pressed = Under;
        SelectIfSelectable(Pressed);
        Pressed?.Drag(input.Pointer);
    }

    public void Release()
    {
        Widget? widget = Pressed;
        // Cleared before Activate runs, so a handler already finds nothing pressed. Only a release
        // over the same widget activates it.
        Pressed = null;
        if (widget is not { IsLive: true })
        {
            return;
        }

        widget.Drag(input.Pointer);
        if (widget == Under)
        {
            widget.Activate();
        }
    }

    public void Step()
    {
        // A lifted finger leaves the pointer where it was, and must not go on hovering there.
        bool hasMoved = input.PointerMotion != Vector2.Zero;
        isFinger &= !hasMoved || input.IsDown(InputButton.Touch) || input.WentUp(InputButton.Touch);
        Hovered = isFinger ? null : Under;

        if (Pressed is { IsLive: true })
        {
            Pressed.Drag(input.Pointer);
        }
        else if (hasMoved && Selection.Current is not TextField { IsEditing: true })
        {
            SelectIfSelectable(Hovered);
        }
    }

    private static void SelectIfSelectable(Widget? widget)
    {
        if (widget is { Navigation: not NavigationMode.None })
        {
            widget.Select();
        }
    }
}
