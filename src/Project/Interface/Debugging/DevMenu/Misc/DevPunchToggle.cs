/*
 * Copies the toggle's value into the global punch switch whenever it changes.
 */
namespace Project.Debugging.DevMenu.MIsc;

/// <summary>Lets the hero punch.</summary>
public sealed class DevPunchToggle : Component
{
    public required Toggle toggle;

    protected override void OnCreate() => toggle.ValueChanged += isOn => Global.IsPunchEnabled = isOn;
}
