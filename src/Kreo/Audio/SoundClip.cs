namespace Kreo.Audio;

/// <summary>
/// A sound made from a recipe. Its length is known at once; its samples are made on another thread, once, and only
/// when somebody listens. A recipe must therefore touch nothing but the buffer it is given.
/// </summary>
public sealed class SoundClip(string name, float seconds, Action<SoundBuffer> recipe)
{
    /// <summary>Enough for everything up to 16 kHz, at two thirds of the usual memory and synthesis time.</summary>
    public const int SampleRate = 32_000;

    internal const float FullScale = short.MaxValue;

    private volatile short[]? samples;

    public string Name => name;

    /// <summary>The length in samples of one channel.</summary>
    public int SampleCount { get; } = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    public float Seconds => SampleCount / (float)SampleRate;

    public bool IsReady => samples is not null;

    /// <summary>Left and right in turn, in 16 bits: the music would take twice the memory as floats.</summary>
    internal short[]? Samples => samples;

    /// <summary>Asks for the samples to be made in the background, so that they are there when first played.</summary>
    public void Prepare() => Prepare(isUrgent: false);

    /// <summary>Runs the recipe here and now, for whoever wants to examine the result.</summary>
    public SoundBuffer Render()
    {
        var buffer = new SoundBuffer(SampleCount);
        recipe(buffer);
        return buffer;
    }

    internal void Prepare(bool isUrgent) => Engine.Current.Sound.Studio.Order(this, isUrgent);

    internal void Record()
    {
        SoundBuffer buffer = Render();
        var recording = new short[SampleCount * 2];
        for (int i = 0; i < SampleCount; i++)
        {
            recording[2 * i] = Quantise(buffer.Left[i]);
            recording[2 * i + 1] = Quantise(buffer.Right[i]);
        }

        samples = recording;
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
