namespace Harness;

// The player's hands. Each of these steps at least one frame, so the game has answered by the time it returns.
// Points are screen pixels from the bottom left; the pointer is the mouse unless a test asks for a finger.
public sealed partial class GameRun
{
    /// <summary>What presses on the screen: the left mouse button, or <see cref="InputButton.Touch"/>.</summary>
    public InputButton PointerButton { get; set; } = MouseButton.Left;

    public void Press(InputButton button)
    {
        Engine.Input.Press(button);
        Step();
    }

    public void Release(InputButton button)
    {
        Engine.Input.Release(button);
        Step();
    }

    public void Tap(InputButton button) => Hold(button, seconds: 0);

    public void Hold(InputButton button, float seconds)
    {
        Press(button);
        StepSeconds(seconds);
        Release(button);
    }

    public void PointAt(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        Step();
    }

    public void PressAt(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        Press(PointerButton);
    }

    /// <summary>Moves the pointer in a straight line from where it is, pressing or not.</summary>
    public void SlideTo(Vector2 point, float seconds = 0.2f)
    {
        Vector2 start = Engine.Input.Pointer;
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int frame = 1; frame <= frames; frame++)
        {
            PointAt(Vector2.Lerp(start, point, (float)frame / frames));
        }
    }

    public void Lift() => Release(PointerButton);

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Lift();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        PressAt(from);
        SlideTo(to, seconds);
        Lift();
    }

    public void TiltStick(Vector2 tilt)
    {
        Engine.Input.TiltStick(tilt);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.Type(text);
        Step();
    }
}
