namespace Project.Music;

/// <summary>One layer of the music, with two sources so that it can fade from one tune into another.</summary>
public sealed class MusicChannel : Component
{
    private const float fadeTime = 1;

    // A change of volume this small is not worth a fade.
    private const float VolumeTolerance = 0.05f;

    public required SoundSource sourceA;
    public required SoundSource sourceB;
    public float targetVolume = 0.3f;

    private bool isMuted = true;

    public int CurrentTimeSamples => CurrentSource.PositionInSamples;

    public float CurrentTimeInSeconds => CurrentSource.PositionInSeconds;

    private SoundSource CurrentSource
    {
        get => field ?? sourceA;
        set;
    }

    private SoundSource OtherSource => CurrentSource == sourceA ? sourceB : sourceA;

    /// <summary>Gives a scenelet a channel and the two silent, looping sources that it needs.</summary>
    public static MusicChannel Build(Scenelet scenelet, MixerGroup? group) => scenelet.Add(new MusicChannel
    {
        sourceA = scenelet.Add(new SoundSource { Loops = true, Volume = 0, Group = group }),
        sourceB = scenelet.Add(new SoundSource { Loops = true, Volume = 0, Group = group }),
    });

    public static void FadeAudioSource(SoundSource source, float volume, float time, Action? onFinished = null)
    {
        if (CompareUtil.AlmostEqual(source.Volume, volume, VolumeTolerance))
        {
            source.CancelFade();
            source.Volume = volume;
            onFinished?.Invoke();
        }
        else
        {
            source.FadeTo(volume, time).Then(onFinished);
        }
    }

    public static void FadeOut(SoundSource source, float time) => FadeAudioSource(source, 0, time);

    public static void FadeOutAndStop(SoundSource source, float time) => FadeAudioSource(source, 0, time, source.Stop);

    public void FadeIn(SoundSource source, float time) => FadeAudioSource(source, targetVolume, time);

    public void SetTargetVolume(float volume) => targetVolume = volume;

    /// <summary>Fades the layer out. It plays on in silence, to keep its place.</summary>
    public void Mute(float time)
    {
        if (!isMuted)
        {
            FadeOut(CurrentSource, time);
            isMuted = true;
        }
    }

    public void Unmute(float time)
    {
        if (isMuted)
        {
            BringIn(CurrentSource, time);
            isMuted = false;
        }
    }

    public void SetTime(int timeSamples)
    {
        CurrentSource.PositionInSamples = timeSamples;

        // A tune that is still fading out must stay in time with its own other layer.
        if (!OtherSource.IsPlaying)
        {
            OtherSource.PositionInSamples = timeSamples;
        }
    }

    public void ChangeClip(SoundClip? clip)
    {
        if (CurrentSource.Clip == clip)
        {
            return;
        }

        // A tune that comes back starts from the top, unless it can still be heard.
        if (OtherSource.Volume == 0)
        {
            OtherSource.Stop();
        }

        OtherSource.Clip = clip;
        ChangeSource(CurrentSource, OtherSource);
    }

    public void ChangeSource(SoundSource from, SoundSource to)
    {
        CurrentSource = to;
        if (!isMuted)
        {
            BringIn(to, fadeTime);
            FadeOutAndStop(from, fadeTime);
        }
    }

    private void BringIn(SoundSource source, float time)
    {
        if (!source.IsPlaying)
        {
            source.Play();
        }

        FadeIn(source, time);
    }
}
