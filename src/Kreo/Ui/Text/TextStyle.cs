namespace Kreo.Ui;

/// <summary>What the markup says about a stretch of text.</summary>
internal readonly record struct TextStyle(bool IsStressed, Colour? Colour)
{
    public Typeface Typeface(bool isAllBold) => isAllBold || IsStressed ? Ui.Typeface.Bold : Ui.Typeface.Regular;
}
