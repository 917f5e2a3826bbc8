namespace Bramblerow;

/// <summary>Plays the melody, as written or some octaves away.</summary>
public sealed record Lead(Instrument Instrument, float Level, int Octave = 0) : Player(Instrument, Level)
{
    public override IEnumerable<(Sign Sign, int[] Pitches)> Read(Section section) =>
        Notation.Read(section.Melody).Select(sign => (sign, new[] { Notation.Pitch(sign.Text) + 12 * Octave }));
}
