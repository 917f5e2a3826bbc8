namespace Bramblerow;

/// <summary>
/// How music is written here. Bars are parted by "|", and the signs in a bar share it equally. "-" holds the sign
/// before it, "." is a rest, and signs joined by "+" sound together: "C5 - - D5 E5 . | C5+E5+G5".
/// </summary>
public static class Notation
{
    private const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const string Letters = "C D EF G A B";

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidily);

    public static List<Sign> Read(string text)
    {
        List<Sign> signs = [];
        foreach ((int bar, string written) in Bars(text).Index())
        {
            string[] steps = written.Split(' ', Tidily);
            float length = 1f / steps.Length;
            foreach ((int index, string step) in steps.Index())
            {
                if (step == "-")
                {
                    signs[^1] = signs[^1] with { Length = signs[^1].Length + length };
                }
                else
                {
                    signs.Add(new Sign(step, bar + index * length, length));
                }
            }
        }

        signs.RemoveAll(sign => sign.Text == ".");
        return signs;
    }

    /// <summary>A note such as "F#4" or "Bb3", in semitones above C0. Middle C is "C4".</summary>
    public static int Pitch(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0');

    /// <summary>A note without its octave, in semitones above C.</summary>
    public static int Semitone(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"{name} is not a note."),
    };

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - Pitch("A4")) / 12f);
}
