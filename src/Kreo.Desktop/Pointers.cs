/*
 * Turns mouse and touch events into pointer, wheel and button state on the input devices. Hear
 * sorts the events, and each position is scaled to window pixels before MoveTo passes it on. One
 * finger at a time is followed, by its id.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Kreo.Desktop;

/// <summary>The mouse, and the first finger on the screen.</summary>
internal sealed class Pointers(InputDevices input, GameWindow window)
{
    /// <summary>
    /// While this is set, a second finger matches no case, and it must land anew to be followed.
    /// </summary>
    private SDL_FingerID? finger;

    public void Hear(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(new Vector2(happening.motion.x, happening.motion.y) * window.PixelDensity);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when finger is null:
            case SDL_EVENT_FINGER_MOTION when finger == happening.tfinger.fingerID:
                Touch(happening.tfinger, isDown: true);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when finger == happening.tfinger.fingerID:
                Touch(happening.tfinger, isDown: false);
                break;
        }
    }

    private void Click(SDL_MouseButtonEvent click)
    {
        if (click.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
        {
            // The pointer moves first, so the button changes where the click happened.
            MoveTo(new Vector2(click.x, click.y) * window.PixelDensity);
            input.Set(click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right, click.down);
        }
    }

    private void Touch(SDL_TouchFingerEvent touch, bool isDown)
    {
        finger = isDown ? touch.fingerID : null;
        // Touch positions run from 0 to 1 across the window, so Size scales them, not
        // PixelDensity.
        MoveTo(new Vector2(touch.x, touch.y) * window.Size);
        input.Set(InputButton.Touch, isDown);
    }

    /// <summary>
    /// Flips y to count from the bottom: 100 in a window 720 high becomes 620.
    /// </summary>
    private void MoveTo(Vector2 fromTopLeft) => input.MovePointer(fromTopLeft with { Y = window.Size.Y - fromTopLeft.Y });
}
