namespace Project.AudioSystem;

/// <summary>One sound effect: its variants, how loud it is and how much its pitch may wander.</summary>
public sealed class AudioSettings
{
    public required string id;
    public required SoundClip[] clips;
    public AudioClipPlayOrder playOrder = AudioClipPlayOrder.Random;
    public float volume = 1;
    public float minRandomPitch = 1;
    public float maxRandomPitch = 1;
    public MixerGroup? mixerGroup;
    public AudioId? audioIdAsset;

    private int currentClipIndex;

    public string Id => id;

    public IReadOnlyList<SoundClip> Clips => clips;

    public float Volume => volume;

    public MixerGroup? MixerGroup => mixerGroup;

    public AudioId? AudioIdAsset => audioIdAsset;

    /// <summary>A new pitch at every read.</summary>
    public float Pitch => Dice.Between(minRandomPitch, maxRandomPitch);

    /// <summary>The variant to play now; every read moves on to another.</summary>
    public SoundClip NextClip => clips[TakeClipIndex()];

    public void SetId_Editor(string newId) => id = newId;

    public void SetAudioId_Editor(AudioId asset) => audioIdAsset = asset;

    /// <summary>Gives an entry without an id the standard settings and its first clip's name; ids have no spaces.</summary>
    public void Tidy()
    {
        if (id.Length == 0)
        {
            (volume, minRandomPitch, maxRandomPitch) = (1, 1, 1);
            id = clips.FirstOrDefault()?.Name ?? "";
        }

        id = id.Replace(' ', '_');
    }

    private int TakeClipIndex()
    {
        switch (playOrder)
        {
            case AudioClipPlayOrder.FirstToLast:
                currentClipIndex %= clips.Length;
                return currentClipIndex++;
            case AudioClipPlayOrder.LastToFirst:
                currentClipIndex = (currentClipIndex + clips.Length) % clips.Length;
                return currentClipIndex--;
            case AudioClipPlayOrder.Random:
                return currentClipIndex = Dice.Below(clips.Length);
            default:
                return 0;
        }
    }
}
