/*
 * Names the control schemes by which a ControlSchemePicture chooses its picture.
 */
namespace Project.Input;

public enum ControlScheme
{
    MouseKeyboard,
    GenericGamepad,
    SwitchGamepad,
    MobileTouch,
}
