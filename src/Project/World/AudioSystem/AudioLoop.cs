namespace Project.AudioSystem;

/// <summary>A looping sound that plays at most once at a time, and never while its scenelet is inactive.</summary>
public abstract class AudioLoop : Component
{
    public AudioId? audioId;

    private AudioPlayingData audioPlayingData;

    public void Play()
    {
        if (audioId is not null && Scenelet.IsActiveInScene && !audioPlayingData.IsPlaying)
        {
            audioPlayingData = Audios.PlayLoop(audioId.Id);
        }
    }

    public void Stop()
    {
        if (audioPlayingData.IsPlaying)
        {
            Silence(audioPlayingData.Player);
        }

        audioPlayingData = default;
    }

    protected abstract void Silence(AudioPlayer player);

    protected override void OnDisable() => Stop();

    protected void OnRoomExited(Room _) => Stop();
}
