/*
 * Turns SDL's gamepad events into calls on the engine's InputDevices. The event pump passes events
 * to Hear, which opens and closes pads, maps buttons through ToPadButton and sends axes to Move.
 * No pad's identity is passed on or kept, so when two pads move the same control the latest report
 * wins.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>Every gamepad that is plugged in, now or later, acting as one.</summary>
internal sealed unsafe class Gamepads
{
    private readonly InputDevices input;
    /// <summary>
    /// SDL reports one axis at a time, so the other is remembered here. If X becomes 0.5 while Y
    /// was 0.2, the stick is sent as (0.5, 0.2).
    /// </summary>
    private Vector2 stick;

    public Gamepads(InputDevices input)
    {
        this.input = input;
        // Pads already plugged in are announced as added once this has started, so they take the
        // same path as later ones.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Hear(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends buttons and axes only for pads that have been opened.
                SDL_OpenGamepad(happening.gdevice.which);
                break;

            // By now SDL has reported its buttons released and its sticks at rest.
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                break;
            // A button without a PadButton fails the guard, matches no other case and is ignored.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ToPadButton(happening.gbutton.Button) is { } button:
                input.Set(button, happening.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Axes run from -32768 to 32767. Full right gives exactly 1, while full left gives
                // a hair beyond -1.
                Move(happening.gaxis.Axis, (float)happening.gaxis.value / short.MaxValue);
                break;
        }
    }

    private static PadButton? ToPadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        _ => null,
    };

    private void Move(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                stick.X = value;
                input.TiltStick(stick);
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive. The sign is turned so that a stick pushed
                // fully up gives 1.
                stick.Y = -value;
                input.TiltStick(stick);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                input.PullTrigger(PadButton.LeftTrigger, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                input.PullTrigger(PadButton.RightTrigger, value);
                break;
        }
    }
}
