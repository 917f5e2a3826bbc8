namespace Project.AudioSystem;

/// <summary>Plays one sound effect at a time, and goes back to its pool when that is over.</summary>
public sealed class AudioPlayer : Component, IPoolObject
{
    private const float FadeTime = 0.5f;

    // Leaves room for a clip that a low pitch has stretched.
    private const float ReturnMargin = 0.5f;

    public required SoundSource audioSource;

    // The game time at which a one-shot is over and the player goes back; watched each frame, since a sound
    // played with every footstep should leave nothing behind for the collector.
    private float returnAt = float.PositiveInfinity;

    public string PoolId { get; set; } = "";

    /// <summary>The sound being played; empty while idle.</summary>
    public string CurrentId { get; private set; } = "";

    public AudioPlayingData CurrentPlayingData { get; private set; }

    public static void Build(Scenelet scenelet) =>
        scenelet.Add(new AudioPlayer { audioSource = scenelet.Add(new SoundSource()) });

    public AudioPlayingData PlayWithSettings(AudioSettings settings, bool loop)
    {
        SoundClip clip = settings.NextClip;
        CurrentId = settings.Id;
        audioSource.Clip = clip;
        audioSource.Pitch = settings.Pitch;
        audioSource.Volume = settings.Volume;
        audioSource.Loops = loop;
        audioSource.Group = settings.MixerGroup;
        audioSource.Play();
        returnAt = loop ? float.PositiveInfinity : Clock.Now + clip.Seconds + ReturnMargin;

        return CurrentPlayingData = new AudioPlayingData(IsValid: true, this, clip, Clock.Now, loop);
    }

    public void Stop()
    {
        if (Scenelet.IsActiveInScene)
        {
            PoolManager.ReturnToPool(this);
        }
    }

    public void FadeOutAndStop()
    {
        if (Scenelet.IsActiveInScene)
        {
            audioSource.FadeTo(0, FadeTime).Then(Stop);
        }
    }

    public void OnSpawnFromPool()
    {
    }

    public void OnReturnToPool()
    {
        // Whatever was still to happen belonged to the sound that has ended, not to the next one.
        returnAt = float.PositiveInfinity;
        audioSource.CancelFade();
        CurrentId = "";
        CurrentPlayingData = default;
    }

    protected override void OnFrame()
    {
        if (Clock.Now >= returnAt)
        {
            Stop();
        }
    }
}
