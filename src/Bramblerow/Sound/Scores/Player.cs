namespace Bramblerow;

/// <summary>One member of the band, who works out what to play from each section's melody and chords.</summary>
public abstract record Player(Instrument Instrument, float Level)
{
    /// <summary>From -1, on the left, to 1, on the right.</summary>
    public float Pan { get; init; }

    /// <summary>The places in the song's form, counted from 1, where it plays; if none are given, all.</summary>
    public int[]? In { get; init; }

    /// <summary>Each sign that it plays in a section, with the pitches that the sign comes to.</summary>
    public abstract IEnumerable<(Sign Sign, int[] Pitches)> Read(Section section);
}
