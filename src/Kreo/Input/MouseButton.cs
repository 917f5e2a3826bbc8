/*
 * Numbers the mouse's buttons for InputButton, which adds Device.Mouse.
 */
namespace Kreo.Input;

public enum MouseButton
{
    Left,
    Right,
}
