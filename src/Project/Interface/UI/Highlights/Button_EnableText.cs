namespace Project;

/// <summary>Shows a label only while its widget has the focus.</summary>
public sealed class Button_EnableText : Component, ISelectable
{
    public required Label textToHighlight;

    public void Select() => textToHighlight.IsEnabled = true;

    public void Deselect() => textToHighlight.IsEnabled = false;
}
