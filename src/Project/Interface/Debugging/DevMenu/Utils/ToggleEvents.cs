namespace Project.Debugging.DevMenu.Utils;

/// <summary>Lets a scene react to a toggle going on and off.</summary>
public sealed class ToggleEvents : Component
{
    public readonly KreoEvent onToggleEnabled = new();
    public readonly KreoEvent onToggleDisabled = new();

    public required Toggle toggle;

    public void OnToggleEnabled() => onToggleEnabled.Raise();

    public void OnToggleDisabled() => onToggleDisabled.Raise();

    protected override void OnCreate() =>
        toggle.ValueChanged += isOn => (isOn ? onToggleEnabled : onToggleDisabled).Raise();
}
