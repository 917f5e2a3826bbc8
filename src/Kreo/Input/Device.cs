/*
 * Keeps buttons with equal numbers apart, such as Key.A and MouseButton.Left.
 */
namespace Kreo.Input;

public enum Device
{
    Keyboard,
    Mouse,
    Gamepad,
    Touchscreen,
}
