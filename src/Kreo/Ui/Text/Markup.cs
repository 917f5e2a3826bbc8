/*
 * Splits a text into letters that each carry the style in force where they stand, and drops the
 * tags themselves. Styles do not nest: a closing tag resets its property rather than restoring an
 * earlier one.
 */
using System.Globalization;

namespace Kreo.Ui;

/// <summary>Reads the tags <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>. Anything else is plain text.</summary>
internal static class Markup
{
    private const string ColourTag = "<color=#";

    public static Letter[] Read(string text)
    {
        List<Letter> letters = [];
        TextStyle style = default;
        for (int i = 0; i < text.Length; i++)
        {
            // Without a closing bracket IndexOf gives -1, so the length is 0 and the bracket stays
            // as text.
            int tagLength = text[i] == '<' ? text.AsSpan(i).IndexOf('>') + 1 : 0;
            if (tagLength > 0 && Apply(text.AsSpan(i, tagLength), style) is { } changed)
            {
                style = changed;
                // The loop adds the last 1: a three-character tag at 1 continues at 4.
                i += tagLength - 1;
            }
            else
            {
                letters.Add(new Letter(text[i], style));
            }
        }

        return [.. letters];
    }

    private static TextStyle? Apply(ReadOnlySpan<char> tag, TextStyle style) => tag switch
    {
        "<b>" => style with { IsStressed = true },
        "</b>" => style with { IsStressed = false },
        "</color>" => style with { Colour = null },
        _ when tag.StartsWith(ColourTag)
            && int.TryParse(tag[ColourTag.Length..^1], NumberStyles.HexNumber, null, out int rgb)
            => style with { Colour = Colour.Hex(rgb) },
        _ => null,
    };
}
