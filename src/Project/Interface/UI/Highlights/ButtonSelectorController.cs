namespace Project;

/// <summary>Moves the highlight after the selection. When nothing is selected, the last one stays lit.</summary>
public sealed class ButtonSelectorController : Component
{
    private Widget? currentSelectedObject;
    private ISelectable? previousSelectable;

    protected override void OnFrame()
    {
        if (Selection.Current == currentSelectedObject)
        {
            return;
        }

        currentSelectedObject = Selection.Current;
        if (currentSelectedObject is null)
        {
            return;
        }

        if (previousSelectable.IsAlive())
        {
            previousSelectable.Deselect();
        }

        previousSelectable = currentSelectedObject.Scenelet.Get<ISelectable>();
        previousSelectable?.Select();
    }
}
