using SkiaSharp;

namespace Kreo.Ui;

/// <summary>
/// Text, wrapped to its rectangle and shrunk if it must be. <c>&lt;b&gt;</c> stresses words and
/// <c>&lt;color=#rrggbb&gt;</c> colours them.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.65f;

    private TextBlock? block;
    private (string Text, bool IsBold) shapedFor;
    private (Vector2 Area, float FontSize, Vector2 Alignment)? fittedFor;
    private TextRuns? runs;
    private int lettersInRuns;

    public string Text { get; set; } = "";

    /// <summary>The size it has when there is room. It gives up about a third of that to fit.</summary>
    public float FontSize { get; set; } = 36;

    public bool IsBold { get; set; }

    /// <summary>Where the text sits in its rectangle: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The colour of stressed words, if it is not that of the rest.</summary>
    public Colour? StressColour { get; init; }

    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; } = 4;

    /// <summary>How many characters are drawn. The rest keep their room, so nothing jumps as they appear.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Shaped().Letters.Length;

    /// <summary>How many lines the text takes in its rectangle, as it is drawn.</summary>
    public int LineCount => Fitted().LineCount;

    /// <summary>The size it is drawn at: less than <see cref="FontSize"/> where it had to shrink to fit.</summary>
    public float FittedFontSize => Fitted().FontSize;

    /// <summary>Whether the text is too much for its rectangle even at its smallest.</summary>
    public bool IsClipped => Fitted().Overflows;

    internal float UnwrappedWidth => Shaped().UnwrappedEms * FontSize;

    internal override void Paint(Brush brush, SKRect area)
    {
        TextBlock fitted = Fitted();
        int visible = Math.Clamp(VisibleCharacters, 0, fitted.Letters.Length);
        if (runs is null || visible != lettersInRuns)
        {
            DropRuns();
            (runs, lettersInRuns) = (new TextRuns(fitted, visible), visible);
        }

        if (Outline.A > 0)
        {
            runs.Stroke(brush, area.Location, Outline with { A = Outline.A * Alpha }, 2 * OutlineWidth);
        }

        runs.Fill(brush, area.Location, Colour, StressColour ?? Colour);
    }

    protected override void OnDestroy() => DropRuns();

    private TextBlock Shaped()
    {
        if (block is null || shapedFor != (Text, IsBold))
        {
            block = new TextBlock(Text, IsBold);
            shapedFor = (Text, IsBold);
            fittedFor = null;
        }

        return block;
    }

    private TextBlock Fitted()
    {
        TextBlock shaped = Shaped();
        Vector2 area = Bounds.Size;
        if (fittedFor != (area, FontSize, Alignment))
        {
            fittedFor = (area, FontSize, Alignment);
            shaped.Fit(area, FontSize, FontSize * SmallestShare, Alignment);
            DropRuns();
        }

        return shaped;
    }

    private void DropRuns()
    {
        runs?.Dispose();
        runs = null;
    }
}
