namespace Bramblerow;

/// <summary>A verse or a bridge: a melody and, bar for bar, the chords under it.</summary>
public sealed record Section(string Chords, string Melody)
{
    public int Bars => Notation.Bars(Chords).Length;

    // Thirds and sixths of a bar are inexact, so a note on a change of chord may seem to come just before it.
    public Chord ChordAt(float bar) => new(Notation.Read(Chords).Last(chord => chord.Start < bar + 0.001f).Text);
}
