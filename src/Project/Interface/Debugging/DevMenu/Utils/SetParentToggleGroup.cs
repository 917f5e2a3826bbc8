namespace Project.Debugging.DevMenu.Utils;

/// <summary>Puts its toggle into the group on its parent.</summary>
public sealed class SetParentToggleGroup : Component
{
    protected override void OnFirstFrame() => Scenelet.Require<Toggle>().Group = Scenelet.Parent?.Get<ToggleGroup>();
}
