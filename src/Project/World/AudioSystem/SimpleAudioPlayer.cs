namespace Project.AudioSystem;

/// <summary>Plays one sound when it is switched on, or when a scene tells it to.</summary>
public sealed class SimpleAudioPlayer : Component
{
    public required AudioId audioId;
    public bool playOnEnabled;

    public void Play()
    {
        if (IsEnabled)
        {
            Audios.Play(audioId.Id);
        }
    }

    protected override void OnEnable()
    {
        if (playOnEnabled)
        {
            Play();
        }
    }
}
