/*
 * Mirrors JoystickController's state onto two transforms. Its events show and hide them, and
 * OnFrame moves them while the press lasts, since no event tells of a drag.
 */
namespace Project.Input;

/// <summary>Shows the joystick's anchor and the finger while it is pressed. It must come after the joystick.</summary>
public sealed class JoystickVisuals : Component
{
    public required Transform startPoint;
    public required Transform currentPoint;

    /// <summary>
    /// Found on first use and then kept, so OnDestroy unsubscribes from the same joystick that
    /// OnCreate subscribed to.
    /// </summary>
    private JoystickController Joystick => field ??= JoystickController.Instance;

    protected override void OnCreate()
    {
        Joystick.onPressStarted += Refresh;
        Joystick.onPressReleased += Refresh;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Joystick.IsBeingPressed)
        {
            Refresh();
        }
    }

    protected override void OnDestroy()
    {
        Joystick.onPressStarted -= Refresh;
        Joystick.onPressReleased -= Refresh;
    }

    /// <summary>
    /// Also called from OnCreate, so the points start hidden when nothing is pressed.
    /// </summary>
    private void Refresh()
    {
        startPoint.Position = Joystick.StartedPosition;
        currentPoint.Position = Joystick.CurrentPosition;
        startPoint.Scenelet.IsActive = Joystick.IsBeingPressed;
        currentPoint.Scenelet.IsActive = Joystick.IsBeingPressed;
    }
}
