namespace Bramblerow;

/// <summary>What lies over what on the screen, from the world upwards.</summary>
public enum CanvasOrder
{
    Joystick,
    Hud,
    RoomTitle,
    Glove,
    Fader,
    Dialogue,
    Skip,
    Window,
    Pause,
    Options,
    OverOptions,
    Cover,
    Notices,
    Developer,
}
