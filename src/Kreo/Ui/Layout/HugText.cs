namespace Kreo.Ui;

/// <summary>Makes its rectangle as wide as a label's text on one line, as a name tab is.</summary>
public sealed class HugText : Arranger
{
    public required Label Label { get; init; }

    /// <summary>The width added to the text's.</summary>
    public float Padding { get; init; }

    public float MinWidth { get; init; }

    public float MaxWidth { get; init; } = float.MaxValue;

    protected override void Arrange() =>
        Rect.Size = Rect.Size with { X = Math.Clamp(Label.UnwrappedWidth + Padding, MinWidth, MaxWidth) };
}
