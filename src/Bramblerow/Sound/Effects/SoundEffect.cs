namespace Bramblerow;

/// <summary>The recipe for one sound. All are made equally loud, so that only the volume sets them apart.</summary>
public sealed record SoundEffect(string Id, float Seconds, float Volume, Action<Take> Recipe)
{
    private const float OneShotLoudness = 0.2f;
    private const float LoopLoudness = 0.06f;

    public bool IsLoop { get; init; }

    /// <summary>How far its pitch may stray either way, as a part of itself.</summary>
    public float Wander { get; init; }

    /// <summary>How many times it is made, each with other luck, to be played in turn.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>How much of the room is heard.</summary>
    public float Echo { get; init; } = 0.08f;

    public IReadOnlyList<SoundClip> Clips => field ??= [.. Enumerable.Range(1, Variants).Select(Variant)];

    private SoundClip Variant(int number) => new($"{Id} {number}", Seconds, buffer =>
    {
        var take = new Take(buffer, IsLoop, seed: Id.Sum(letter => letter) * number);
        Recipe(take);
        take.Reverberate(Echo, seconds: Math.Clamp(0.7f * Seconds, 0.2f, 1.8f));
        take.Master(IsLoop ? LoopLoudness : OneShotLoudness);
    });
}
