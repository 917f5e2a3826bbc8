namespace Bramblerow;

/// <summary>
/// Repeats a figure on whichever chord is sounding. In a figure "R" is the root, "F" the fifth, and 1, 2, 3 and so on
/// the chord's notes counted up from <paramref name="Lowest"/>, so that the hand hardly moves from chord to chord.
/// "x" is that lowest note itself, for a drum.
/// </summary>
public sealed record Backing(Instrument Instrument, float Level, string Figure, string Lowest = "C4")
    : Player(Instrument, Level)
{
    public override IEnumerable<(Sign Sign, int[] Pitches)> Read(Section section)
    {
        for (int bar = 0; bar < section.Bars; bar += Notation.Bars(Figure).Length)
        {
            foreach (Sign sign in Notation.Read(Figure))
            {
                Chord chord = section.ChordAt(bar + sign.Start);
                int[] pitches = [.. sign.Notes.Select(note => Pitch(note, chord))];
                yield return (sign with { Start = bar + sign.Start }, pitches);
            }
        }
    }

    private int Pitch(string note, Chord chord)
    {
        int lowest = Notation.Pitch(Lowest);
        return note switch
        {
            "x" => lowest,
            "R" => chord.RootFrom(lowest),
            "F" => chord.FifthFrom(lowest),
            _ => chord.Upwards(lowest).ElementAt(int.Parse(note) - 1),
        };
    }
}
