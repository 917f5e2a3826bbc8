namespace Project;

/// <summary>Sets a label in bold while its widget has the focus.</summary>
public sealed class Button_HighlightText : Component, ISelectable
{
    public required Label textToHighlight;

    public void Select() => textToHighlight.IsBold = true;

    public void Deselect() => textToHighlight.IsBold = false;
}
