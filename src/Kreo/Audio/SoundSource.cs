namespace Kreo.Audio;

/// <summary>
/// Plays a clip. Its state follows the engine's real time, listener or none, so a run is the same with and without
/// sound. Sources that are at the same position are heard at the same position, to the sample.
/// </summary>
public sealed class SoundSource : Component
{
    private double position;
    private Voice? voice;
    private Tween? fade;

    /// <summary>What it plays. Giving it another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
                value?.Prepare(isUrgent: IsRunning);
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public bool Loops { get; set; }

    public MixerGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The sample it has reached or, while it is stopped, the one it will start from.</summary>
    public int PositionInSamples
    {
        get => (int)position;
        set
        {
            int sample = Math.Clamp(value, 0, (Clip?.SampleCount ?? 1) - 1);
            if (sample != PositionInSamples)
            {
                position = sample;
                ReleaseVoice();
            }
        }
    }

    public float PositionInSeconds => PositionInSamples / (float)SoundClip.SampleRate;

    private float Gain => Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);

    /// <summary>Starts it, or starts it over. A source that is switched off or has no clip stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !IsEnabled || !Scenelet.IsActiveInScene)
        {
            return;
        }

        if (IsPlaying)
        {
            Stop();
        }

        ReleaseVoice();
        IsPlaying = true;
        Clip.Prepare(isUrgent: true);
        Engine.Current.Sound.Add(this);
    }

    /// <summary>Stops it and winds it back.</summary>
    public void Stop()
    {
        Finish();
        ReleaseVoice();
    }

    /// <summary>Slides the volume over some game time, in place of any fade under way.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        CancelFade();
        return fade = Tween.Value(Scenelet, Volume, volume, seconds, value => Volume = value);
    }

    public void CancelFade() => fade?.Cancel();

    /// <summary>Passes this frame's settings to the listener's side, starting a voice there if need be.</summary>
    internal void Sound(SoundOutput output, List<SoundSource> playing)
    {
        if (voice is null && Clip is not null)
        {
            voice = new Voice(Clip, HeardPosition(playing) % Clip.SampleCount, Gain);
            output.Add(voice);
        }

        voice?.Follow(Gain, Pitch, Loops);
    }

    internal void Advance(int samples)
    {
        int length = Clip?.SampleCount ?? 1;
        position += samples * (double)Pitch;
        if (Loops)
        {
            position %= length;
        }
        else if (position >= length)
        {
            // The voice lags a little behind, and is left to reach the end by itself.
            Finish();
        }
    }

    protected override void OnDisable() => Stop();

    // The device's clock drifts from the engine's, so a source that joins another must join it where it is heard.
    private double HeardPosition(List<SoundSource> playing)
    {
        foreach (SoundSource other in playing)
        {
            if (other.voice is not null && other.position == position && other.Loops && Loops)
            {
                return other.voice.Cursor;
            }
        }

        return position;
    }

    private void Finish()
    {
        IsPlaying = false;
        position = 0;
    }

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }
}
