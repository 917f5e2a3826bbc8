namespace Bramblerow;

/// <summary>Follows the melody a third or a sixth below, and holds its note while the melody passes between.</summary>
public sealed record SecondVoice(Instrument Instrument, float Level) : Player(Instrument, Level)
{
    // In semitones, the sweetest first.
    private static readonly int[] Intervals = [3, 4, 8, 9, 5, 7];

    public override IEnumerable<(Sign Sign, int[] Pitches)> Read(Section section)
    {
        List<(Sign Sign, int[] Pitches)> line = [];
        foreach (Sign sign in Notation.Read(section.Melody))
        {
            Chord chord = section.ChordAt(sign.Start);
            int melody = Notation.Pitch(sign.Text);
            if (chord.Holds(melody))
            {
                line.Add((sign, [melody - Intervals.First(interval => chord.Holds(melody - interval))]));
            }
            else if (line is [.., var (held, pitches)] && chord.Holds(pitches[0]) && melody - pitches[0] > 2)
            {
                line[^1] = (held with { Length = sign.Start + sign.Length - held.Start }, pitches);
            }
        }

        return line;
    }
}
