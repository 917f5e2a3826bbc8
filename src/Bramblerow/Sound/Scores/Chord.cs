/*
 * Parses a chord symbol into a root and intervals, then finds its notes by their distance from the
 * root modulo 12, so octaves don't matter.
 */
namespace Bramblerow;

/// <summary>A chord by its usual symbol, such as "F", "Dm" or "Bb7".</summary>
public sealed class Chord
{
    private const int Fifth = 7;

    private readonly int root;
    private readonly int[] intervals;

    /// <summary>
    /// "Bb7" gives root 10 and the intervals 0, 4, 7 and 10; an unlisted ending throws.
    /// </summary>
    public Chord(string symbol)
    {
        int nameLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        root = Notation.Semitone(symbol[..nameLength]);
        intervals = symbol[nameLength..] switch
        {
            "" => [0, 4, Fifth],
            "m" => [0, 3, Fifth],
            "7" => [0, 4, Fifth, 10],
            "sus" => [0, 5, Fifth],
            _ => throw new FormatException($"{symbol} is not a chord."),
        };
    }

    /// <summary>
    /// The pitch must not lie below the root, as % keeps a negative sign.
    /// </summary>
    public bool Holds(int pitch) => intervals.Contains((pitch - root) % 12);

    public int RootFrom(int lowest) => Upwards(lowest).First(pitch => (pitch - root) % 12 == 0);

    /// <summary>
    /// May lie below RootFrom's note: Dm from A2 gives A2 here, but D3 there.
    /// </summary>
    public int FifthFrom(int lowest) => Upwards(lowest).First(pitch => (pitch - root) % 12 == Fifth);

    /// <summary>Its notes, from this pitch up.</summary>
    public IEnumerable<int> Upwards(int lowest) => Enumerable.Range(lowest, 48).Where(Holds);
}
