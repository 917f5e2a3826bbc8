namespace Project.UI;

/// <summary>Swaps one look for another while its widget has the focus.</summary>
public sealed class Button_ToggleObjects : Component, ISelectable
{
    public Scenelet? selected;
    public Scenelet? deselected;

    public void Select() => Show(isSelected: true);

    public void Deselect() => Show(isSelected: false);

    private void Show(bool isSelected)
    {
        selected?.IsActive = isSelected;
        deselected?.IsActive = !isSelected;
    }
}
