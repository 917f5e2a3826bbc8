/*
 * Sets the scenelet active or inactive each time the toggle changes; before the first change it
 * keeps the state it had. The two public methods do the same without the toggle.
 */
namespace Project.Debugging.DevMenu.Utils;

/// <summary>Shows a scenelet while a toggle is on.</summary>
public sealed class ToggleScenelet : Component
{
    public required Scenelet objectToToggle;
    public required Toggle toggle;

    public void OnToggleEnabled() => objectToToggle.IsActive = true;

    public void OnToggleDisabled() => objectToToggle.IsActive = false;

    protected override void OnCreate() => toggle.ValueChanged += isOn => objectToToggle.IsActive = isOn;
}
