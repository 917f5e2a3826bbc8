/*
 * Turns a press and drag into a walking direction. InputController's take and release events begin
 * and end a press, and OnFrame steers in between, or ends the press once the player or the pause
 * state rules walking out. Positions are screen pixels, so the canvas-unit distances are
 * multiplied by the canvas scale before use. JoystickVisuals reads the public state and redraws on
 * the two events.
 */
namespace Project.Input;

/// <summary>The floating joystick: a press anywhere anchors it, and dragging away from the anchor steers.</summary>
public sealed class JoystickController : Component
{
    /// <summary>
    /// Shorter drags have no heading, which avoids dividing by zero when the finger is still on the
    /// anchor.
    /// </summary>
    private const float LeastDrag = 0.00001f;

    public required ScreenCanvas canvas;

    /// <summary>Beyond this many canvas units, the finger drags the anchor after it.</summary>
    public float clampPositionMaxDistance = 200;

    /// <summary>The drag, in canvas units, at which the curve is read at 1.</summary>
    public float smoothMaxDistance = 100;

    public Curve smoothDistanceCurve = new((0, 0), (1, 1));

    private static JoystickController? instance;

    static JoystickController() => Engine.ForgetAtShutdown(() => instance = null);

    public event Action? onPressStarted;

    public event Action? onPressReleased;

    public static JoystickController Instance => instance.OrMissing();

    public bool IsBeingPressed { get; private set; }

    public Vector2 StartedPosition { get; private set; }

    public Vector2 CurrentPosition { get; private set; }

    /// <summary>Where to walk, with a length from 0 to 1.</summary>
    public Vector2 Direction { get; private set; }

    private static bool IsAvailable => Global.HasPlayer
        && Global.CurrentPlayer is { IsInStickerMode: false, IsSystemActive: true }
        && !PauseController.IsPaused;

    protected override void OnCreate()
    {
        instance = this;
        Global.InputController.OnTakeSticker += Press;
        Global.InputController.OnReleaseSticker += Hide;
    }

    protected override void OnFrame()
    {
        if (!IsAvailable)
        {
            Hide();
        }
        else if (IsBeingPressed)
        {
            Steer();
        }
    }

    protected override void OnDestroy()
    {
        Global.InputController.OnTakeSticker -= Press;
        Global.InputController.OnReleaseSticker -= Hide;
    }

    private void Press()
    {
        if (IsAvailable)
        {
            // The state is set before the event, because listeners read it at once. Direction
            // stays zero until Steer runs.
            StartedPosition = CurrentPosition = Global.InputController.CurrentCursorPosition();
            IsBeingPressed = true;
            onPressStarted?.Invoke();
        }
    }

    private void Steer()
    {
        CurrentPosition = Global.InputController.CurrentCursorPosition();
        Vector2 drag = CurrentPosition - StartedPosition;
        float length = drag.Length();
        Vector2 heading = length > LeastDrag ? drag / length : Vector2.Zero;

        float leash = clampPositionMaxDistance * canvas.Scale;
        // At scale 1, a press at (0, 0) dragged to (250, 0) exceeds the leash of 200, so the
        // anchor moves to (50, 0). Turning back then takes effect after 200 units, not 250.
        if (length > leash)
        {
            StartedPosition = CurrentPosition - (heading * leash);
        }

        // Uses the length from before the anchor moved. At scale 2, a drag of 100 pixels reads the
        // curve at 0.5; the clamp keeps any curve's result within 0 to 1.
        float strength = smoothDistanceCurve.Evaluate(length / (smoothMaxDistance * canvas.Scale));
        Direction = heading * Math.Clamp(strength, 0, 1);
    }

    private void Hide()
    {
        // Runs on every release and every unavailable frame, so this check raises the event just
        // once per press.
        if (IsBeingPressed)
        {
            IsBeingPressed = false;
            Direction = Vector2.Zero;
            onPressReleased?.Invoke();
        }
    }
}
