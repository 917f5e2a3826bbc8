namespace Kreo.Audio;

/// <summary>Keeps time for the playing sources and, once a host listens, has them heard.</summary>
public sealed class SoundSystem
{
    private readonly List<SoundSource> playing = [];
    private SoundOutput? output;
    private double sampleFraction;

    internal SoundSystem()
    {
    }

    internal Studio Studio { get; } = new();

    /// <summary>For a host that has a device to play on. Until this is called nothing is synthesised or mixed.</summary>
    public SoundOutput Listen()
    {
        Studio.Open();
        return output ??= new SoundOutput();
    }

    internal void Add(SoundSource source)
    {
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }
    }

    internal void Step(float realSeconds)
    {
        playing.RemoveAll(static source => !source.IsPlaying);
        if (output is not null)
        {
            HandOver(output);
        }

        // Whole samples only, so that one source's position can be given to another exactly.
        sampleFraction += (double)realSeconds * SoundClip.SampleRate;
        int samples = (int)sampleFraction;
        sampleFraction -= samples;
        foreach (SoundSource source in playing)
        {
            source.Advance(samples);
        }
    }

    private void HandOver(SoundOutput listener)
    {
        Studio.ReportFailures();
        lock (listener.Gate)
        {
            foreach (SoundSource source in playing)
            {
                source.Sound(listener, playing);
            }
        }
    }
}
