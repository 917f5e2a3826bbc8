/*
 * Turns the placed letters of a TextBlock into text blobs, one for each stretch of one style, as a
 * blob's run has a single font. The constructor copies glyphs and places, so a new fit or letter
 * count needs a new instance. Stroke belongs before Fill, which then covers the inner half of the
 * outline.
 */
using SkiaSharp;

namespace Kreo.Ui;

/// <summary>The first so many letters of a fitted text, ready to be drawn frame after frame.</summary>
internal sealed class TextRuns : IDisposable
{
    private readonly List<(SKTextBlob Blob, TextStyle Style)> runs = [];

    public TextRuns(TextBlock block, int letterCount)
    {
        for (int start = 0; start < letterCount; start = block.EndOfStyle(start))
        {
            // The count may end inside a stretch, which is then cut short.
            Add(block, block.Letters[start..Math.Min(block.EndOfStyle(start), letterCount)]);
        }
    }

    public void Stroke(Brush brush, SKPoint topLeft, Colour colour, float width)
    {
        foreach ((SKTextBlob blob, _) in runs)
        {
            // A stroke is centred on the letter's edge, so only half its width shows outside.
            brush.Canvas.DrawText(blob, topLeft.X, topLeft.Y, brush.Stroke(colour, width));
        }
    }

    public void Fill(Brush brush, SKPoint topLeft, Colour plain, Colour stressed)
    {
        foreach ((SKTextBlob blob, TextStyle style) in runs)
        {
            Colour colour = style.Colour ?? (style.IsStressed ? stressed : plain);
            // A colour from the markup beats the stress colour, but the alpha is always the plain
            // colour's, so that all words fade together.
            brush.Canvas.DrawText(blob, topLeft.X, topLeft.Y, brush.Fill(colour with { A = plain.A }));
        }
    }

    public void Dispose() => runs.ForEach(static run => run.Blob.Dispose());

    private void Add(TextBlock block, ReadOnlySpan<Letter> letters)
    {
        using SKFont font = letters[0].Style.Typeface(block.IsBold).AtSize(block.FontSize);
        using var builder = new SKTextBlobBuilder();
        SKPositionedRunBuffer run = builder.AllocatePositionedRun(font, letters.Length);
        for (int i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = letters[i].Glyph;
            run.Positions[i] = letters[i].Place;
        }

        if (builder.Build() is { } blob)
        {
            runs.Add((blob, letters[0].Style));
        }
    }
}
