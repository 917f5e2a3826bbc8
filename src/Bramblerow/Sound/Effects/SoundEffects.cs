namespace Bramblerow;

/// <summary>Every sound effect. Tuneful ones mostly keep to C, D, E, G and A, which suit every region.</summary>
public static class SoundEffects
{
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        .. InterfaceSounds.All,
        .. StickerSounds.All,
        .. ToolSounds.All,
        .. CreatureSounds.All,
        .. WonderSounds.All,
        .. ContestSounds.All,
        .. Ambience.All,
    ];

    public static AudioSettingsConfiguration Configure() => new() { audios = [.. All.Select(Settings)] };

    private static AudioSettings Settings(SoundEffect effect) => new()
    {
        id = effect.Id,
        clips = [.. effect.Clips],
        playOrder = AudioClipPlayOrder.FirstToLast,
        volume = effect.Volume,
        minRandomPitch = 1 - effect.Wander,
        maxRandomPitch = 1 + effect.Wander,
        mixerGroup = SoundRig.Effects,
    };
}
