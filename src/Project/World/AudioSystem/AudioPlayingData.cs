using System.Diagnostics.CodeAnalysis;

namespace Project.AudioSystem;

/// <summary>
/// One playing of a sound; the default value stands for none. It does not notice the sound being stopped, so whoever
/// stops it drops this too.
/// </summary>
public readonly record struct AudioPlayingData(
    bool IsValid,
    AudioPlayer? Player,
    SoundClip? Clip,
    float StartedTime,
    bool IsLoop)
{
    public float Duration => Clip?.Seconds ?? 0;

    [MemberNotNullWhen(true, nameof(Player))]
    public bool IsPlaying =>
        Clip is not null && Player.IsAlive() && Player.IsEnabled && (IsLoop || Clock.Now < StartedTime + Duration);
}
