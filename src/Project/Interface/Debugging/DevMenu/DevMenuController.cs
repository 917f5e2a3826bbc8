namespace Project.Debugging.DevMenu;

/// <summary>The root of the developer menu.</summary>
public sealed class DevMenuController : Component
{
    public Widget? firstSelectable;

    public void Toggle() => Scenelet.IsActive = !Scenelet.IsActive;

    protected override void OnEnable() => Selection.Current = firstSelectable;
}
