/*
 * Holds a text's letters with their glyphs and widths, and works out lines and positions for a
 * given area. The constructor reads the markup and shapes each stretch of one style once, in ems,
 * so Fit can try many sizes without shaping again. Fit wraps at ever smaller sizes until the text
 * fits, then writes each letter's place into the shared array. Whatever was built from the letters
 * before a new Fit, such as a TextRuns, is then out of date.
 */
namespace Kreo.Ui;

/// <summary>A shaped text, which can be wrapped into any area at any size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const float ShrinkStep = 0.96f;

    // A rectangle made to measure must not lose its last word to rounding.
    private const float Slack = 0.01f;

    private readonly Letter[] letters;
    private readonly List<Line> lines = [];

    public TextBlock(string text, bool isBold)
    {
        IsBold = isBold;
        letters = Markup.Read(text);
        for (int start = 0; start < letters.Length; start = EndOfStyle(start))
        {
            letters[start].Style.Typeface(isBold).Shape(letters.AsSpan(start..EndOfStyle(start)));
        }

        Wrap(float.PositiveInfinity);
        // The widest line when only line feeds break it. Wrap yields at least one line even for an
        // empty text, so Max has something to work on.
        UnwrappedEms = lines.Max(line => line.Ems);
    }

    public bool IsBold { get; }

    public ReadOnlySpan<Letter> Letters => letters;

    public float UnwrappedEms { get; }

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>
    /// The end is exclusive and, for a valid start, at least one further on, so loops that step by
    /// it come to an end.
    /// </summary>
    public int EndOfStyle(int start)
    {
        int end = start;
        while (end < letters.Length && letters[end].Style == letters[start].Style)
        {
            end++;
        }

        return end;
    }

    /// <summary>
    /// Places the letters at the largest size that fits. An area without a size has room for anything.
    /// </summary>
    public void Fit(Vector2 area, float largest, float smallest, Vector2 alignment)
    {
        Vector2 room = area == Vector2.Zero ? new Vector2(float.PositiveInfinity) : area + new Vector2(Slack);
        FontSize = largest;
        // Each try is 4% smaller, and the last is at exactly the smallest size. If that fails too,
        // its lines are kept and Overflows stays true.
        while (!TryFit(room) && FontSize > smallest)
        {
            FontSize = MathF.Max(FontSize * ShrinkStep, smallest);
        }

        // With y down, an alignment of 1 leaves no space above and 0 puts it all there. One line
        // of size 50 in a height of 100, aligned at 0.5, has its baseline at 20 + 47.5 = 67.5.
        float y = ((area.Y - (lines.Count * LineHeight * FontSize)) * (1 - alignment.Y)) + (Baseline * FontSize);
        foreach (Line line in lines)
        {
            float x = (area.X - (line.Ems * FontSize)) * alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                letters[i].Place = new Vector2(x, y);
                x += letters[i].Advance * FontSize;
            }

            y += LineHeight * FontSize;
        }
    }

    private bool TryFit(Vector2 room)
    {
        Wrap(room.X / FontSize);
        Overflows = lines.Count * LineHeight * FontSize > room.Y || lines.Max(line => line.Ems) * FontSize > room.X;
        return !Overflows;
    }

    /// <summary>
    /// Greedy: a line grows to each possible break and is closed at the previous one when it gets
    /// too wide. With letters of 1 em and a limit of 3, "aa bb" gives 0 to 2 and 3 to 5. A word
    /// wider than the limit stays whole.
    /// </summary>
    private void Wrap(float maxEms)
    {
        lines.Clear();
        var line = new Line(0, 0, 0);
        for (int end = 0; end <= letters.Length; end++)
        {
            bool endsLine = end == letters.Length || letters[end].Character == '\n';
            if (!endsLine && !MayBreakAt(end))
            {
                continue;
            }

            if (line.End > line.Start && Ems(line.Start, end) > maxEms)
            {
                lines.Add(line);
                // Skips the space that the line broke at, so it takes no width in either line.
                line = line with { Start = line.End + 1 };
            }

            line = new Line(line.Start, end, Ems(line.Start, end));
            if (endsLine)
            {
                lines.Add(line);
                line = new Line(end + 1, end + 1, 0);
            }
        }
    }

    // French sets some marks off with a space, and they must stay with their word all the same.
    private bool MayBreakAt(int index) =>
        letters[index].Character == ' '
        && !(index + 1 < letters.Length && letters[index + 1].Character is '!' or '?' or ':' or ';' or '»')
        && !(index > 0 && letters[index - 1].Character == '«');

    private float Ems(int start, int end)
    {
        float ems = 0;
        for (int i = start; i < end; i++)
        {
            ems += letters[i].Advance;
        }

        return ems;
    }

    private readonly record struct Line(int Start, int End, float Ems);
}
