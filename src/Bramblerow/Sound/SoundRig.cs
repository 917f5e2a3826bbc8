namespace Bramblerow;

/// <summary>The mixer and the players that all the game's sound goes through.</summary>
public static class SoundRig
{
    public static Mixer Mixer { get; } = new();

    public static MixerGroup Effects => Mixer.Group(MixerVolumes.EFFECTS);

    private static MixerGroup Music => Mixer.Group(MixerVolumes.MUSIC);

    /// <summary>Gives the persistent object its players of effects and of music.</summary>
    public static MusicController Build(Scenelet persistentRoot)
    {
        // Ahead of the effects in the queue, because the title is the first thing to be heard.
        Tunes.Title.DayClip?.Prepare();
        Scenelet sound = persistentRoot.Child("Sound");
        sound.Add(new AudioManager { configuration = SoundEffects.Configure() });
        return sound.Add(new MusicController
        {
            dayChannel = MusicChannel.Build(sound.Child("Day"), Music),
            noonChannel = MusicChannel.Build(sound.Child("Noon"), Music),
            nightChannel = MusicChannel.Build(sound.Child("Night"), Music),
        });
    }

    /// <summary>
    /// Adds a source, not yet playing, for a tune that is to be laid over the room's music. A scene leaves its source
    /// turned down, so each needs one of its own.
    /// </summary>
    public static SoundSource MusicSource(this Scenelet scenelet, SoundClip tune) =>
        scenelet.Add(new SoundSource { Clip = tune, Loops = true, Volume = Tunes.Volume, Group = Music });
}
