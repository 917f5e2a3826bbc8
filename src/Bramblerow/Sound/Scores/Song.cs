namespace Bramblerow;

/// <summary>Some sections in the order they are played, and how fast. It goes round for ever.</summary>
/// <param name="Tempo">In beats a minute.</param>
public sealed record Song(float Tempo, int BeatsInBar, Section[] Form)
{
    // The time between two strings of a chord, and the most that a player is late.
    private const float Strum = 0.012f;
    private const float Looseness = 0.008f;

    /// <summary>How much of a beat its first half takes.</summary>
    public float Swing { get; init; } = 0.5f;

    /// <summary>How much of the room is heard.</summary>
    public float Echo { get; init; } = 0.2f;

    private float Seconds => TimeOf(Form.Sum(section => section.Bars));

    /// <summary>The song as this band plays it. All arrangements of one song are in time with one another.</summary>
    public SoundClip Arranged(string name, float loudness, Player[] band) => new(name, Seconds, buffer =>
    {
        var take = new Take(buffer, isLoop: true, seed: band.Length);
        foreach (Player player in band)
        {
            Perform(player, take);
        }

        take.Reverberate(Echo, seconds: 2);
        take.Master(loudness);
    });

    private void Perform(Player player, Take take)
    {
        Dictionary<(int Pitch, float Seconds), Wave> played = [];
        int firstBar = 0;
        foreach ((int index, Section section) in Form.Index())
        {
            bool isResting = player.In?.Contains(index + 1) == false;
            foreach ((Sign sign, int[] pitches) in isResting ? [] : player.Read(section))
            {
                float at = TimeOf(firstBar + sign.Start);
                float seconds = MathF.Round(TimeOf(firstBar + sign.Start + sign.Length) - at, 2);
                float level = player.Level * Stress(sign.Start) / MathF.Sqrt(pitches.Length);
                foreach (int pitch in pitches)
                {
                    if (!played.TryGetValue((pitch, seconds), out Wave? note))
                    {
                        played[(pitch, seconds)] = note = player.Instrument(Notation.Hertz(pitch), seconds);
                    }

                    take.Lay(note, at + take.Between(0, Looseness), level * take.Between(0.9f, 1.05f), player.Pan);
                    at += Strum;
                }
            }

            firstBar += section.Bars;
        }
    }

    private float TimeOf(float bar)
    {
        float beat = bar * BeatsInBar;
        float part = beat % 1;
        float swung = part < 0.5f ? 2 * part * Swing : float.Lerp(Swing, 1, 2 * part - 1);
        return (beat - part + swung) * 60 / Tempo;
    }

    // Players lean on the beat, most of all on a bar's first, and swell towards the middle of a four-bar phrase.
    private float Stress(float bar)
    {
        float accent = IsWhole(bar) ? 1 : IsWhole(bar * BeatsInBar) ? 0.9f : 0.78f;
        return accent * (0.88f + 0.12f * MathF.Abs(MathF.Sin(bar * MathF.PI / 4)));

        static bool IsWhole(float count) => MathF.Abs(count - MathF.Round(count)) < 0.01f;
    }
}
