namespace Bramblerow;

/// <summary>Lets the keys or the pad steer Tolvi while they are in use, and the floating joystick otherwise.</summary>
public sealed class SteeringSwitch : Component
{
    protected override void OnFrame() =>
        Global.CurrentPlayer.ignoreTouchInputForMovement = Global.InputController.MovementVector() != Vector2.Zero;
}
