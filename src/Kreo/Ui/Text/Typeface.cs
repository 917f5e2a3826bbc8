/*
 * Pairs a Skia typeface for drawing with a HarfBuzz font for shaping, both read from the same
 * embedded resource so that glyph numbers agree. Shape fills in the letters' glyphs and advances,
 * and AtSize supplies the font that draws those glyphs. Both weights are shared by all texts.
 */
using System.IO;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kreo.Ui;

/// <summary>One weight of the embedded typeface. Its measures are in ems.</summary>
internal sealed class Typeface
{
    // Without ligatures each character is one glyph, and can be revealed by itself.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(string resource)
    {
        using Stream? file = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        outlines = SKTypeface.FromData(SKData.Create(file));
        shaper = new Font(new Face(outlines.OpenStream().ToHarfBuzzBlob(), 0));
        unitsPerEm = outlines.UnitsPerEm;
    }

    public static Typeface Regular { get; } = new("Fredoka-Medium.ttf");

    public static Typeface Bold { get; } = new("Fredoka-SemiBold.ttf");

    /// <summary>
    /// The caller owns the font and disposes of it. Without hinting, widths grow in step with the
    /// size, as measures in ems require.
    /// </summary>
    public SKFont AtSize(float size) =>
        new(outlines, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>Gives each letter its glyph and its kerned advance.</summary>
    public void Shape(Span<Letter> letters)
    {
        using var buffer = new Buffer { ContentType = ContentType.Unicode };
        for (int i = 0; i < letters.Length; i++)
        {
            // Line feeds and tabs are shaped as spaces. The index goes along as the cluster, which
            // leads each glyph back to its letter below.
            buffer.Add(char.IsWhiteSpace(letters[i].Character) ? ' ' : letters[i].Character, i);
        }

        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        ReadOnlySpan<GlyphInfo> glyphs = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref Letter letter = ref letters[(int)glyphs[i].Cluster];
            letter.Glyph = (ushort)glyphs[i].Codepoint;
            // From font units to ems: 500 of 1000 units are 0.5 em, or 18 at size 36.
            letter.Advance = positions[i].XAdvance / unitsPerEm;
        }
    }
}
