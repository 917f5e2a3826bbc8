namespace Project.AudioSystem;

/// <summary>Plays sound effects by id, each on a pooled player.</summary>
public sealed class AudioManager : Component
{
    private static AudioManager? instance;

    public required AudioSettingsConfiguration configuration;
    public Template<AudioPlayer> audioPlayerPrefab = new(nameof(AudioPlayer), AudioPlayer.Build);

    static AudioManager() => Engine.ForgetAtShutdown(() => instance = null);

    public static AudioManager Instance => instance = instance.IsAlive() ? instance : Stage.Find<AudioManager>().OrMissing();

    /// <summary>Plays a sound. A loop goes on until whoever holds the result stops it.</summary>
    public AudioPlayingData PlaySFX(string id, bool loop = false) =>
        configuration.GetAudioById(id) is { } settings
            ? PoolManager.Spawn(audioPlayerPrefab).PlayWithSettings(settings, loop)
            : default;

    protected override void OnCreate()
    {
        instance = this;
        configuration.ForceReinitializeAudioSettingsMap();
        foreach (SoundClip clip in configuration.Audios.SelectMany(settings => settings.Clips))
        {
            clip.Prepare();
        }
    }
}
