using System.Threading;

namespace Kreo.Audio;

/// <summary>The finished mix, for the host to pull at the pace of its device and from any thread.</summary>
public sealed class SoundOutput
{
    public const int SampleRate = SoundClip.SampleRate;
    public const int Channels = 2;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    internal SoundOutput()
    {
    }

    /// <summary>Held while a frame's changes are handed over, so that they all take effect on the same sample.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills the span with the next samples, left and right in turn, each between -1 and 1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (Voice voice in voices)
            {
                voice.MixInto(stereo);
            }

            voices.RemoveAll(static voice => voice.IsFinished);
            limiter.Apply(stereo);
        }
    }

    internal void Add(Voice voice) => voices.Add(voice);
}
