namespace Kreo.Input;

/// <summary>Anything that is either down or up: a key, a mouse or pad button, or a finger on the screen.</summary>
public readonly record struct InputButton
{
    private readonly int number;

    private InputButton(Device device, int number)
    {
        Device = device;
        this.number = number;
    }

    public static InputButton Touch { get; } = new(Device.Touchscreen, 0);

    public Device Device { get; }

    /// <summary>Whether it presses on whatever lies under the pointer.</summary>
    public bool IsPointer => this == Touch || this == MouseButton.Left;

    /// <summary>Whether it means "go back". On a desktop, Escape does.</summary>
    public bool IsBack => this == Key.Back || this == Key.Escape;

    public static implicit operator InputButton(Key key) => new(Device.Keyboard, (int)key);

    public static implicit operator InputButton(MouseButton button) => new(Device.Mouse, (int)button);

    public static implicit operator InputButton(PadButton button) => new(Device.Gamepad, (int)button);
}
