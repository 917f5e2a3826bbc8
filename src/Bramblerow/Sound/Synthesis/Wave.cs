namespace Bramblerow;

/// <summary>
/// One raw sound, in mono, to be filtered and shaped in place. Wherever an array is asked for, its values are spread
/// evenly over the wave's length and glided between, so that [400, 900, 400] rises and falls again.
/// </summary>
public sealed partial class Wave(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    // Partials above this would only add harshness, and soon fold back out of tune.
    private const float HighestHertz = 11_000;

    // The natural logarithm of the fall, 60 dB, after which a ringing sound counts as over.
    private const float DyingAway = -6.9f;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    public Wave AddNoise(Random random)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] += 2 * random.NextSingle() - 1;
        }

        return this;
    }

    /// <summary>Adds a pure tone that dies away over <paramref name="ring"/> seconds, as a struck thing's do.</summary>
    public Wave AddPartial(float hertz, float level, float ring)
    {
        int length = hertz < HighestHertz ? Math.Min(Samples.Length, SamplesIn(1.5f * ring)) : 0;
        Complex turn = Complex.FromPolarCoordinates(Math.Exp(DyingAway / (ring * Rate)), Math.Tau * hertz / Rate);
        Complex point = level;
        for (int i = 0; i < length; i++)
        {
            Samples[i] += (float)point.Imaginary;
            point *= turn;
        }

        return this;
    }

    /// <summary>Adds a held tone, given the level of each of its harmonics.</summary>
    /// <param name="vibrato">How far the pitch comes to waver, as a part of itself.</param>
    public Wave AddTone(float[] hertz, float[] harmonics, float vibrato = 0)
    {
        const float VibratoHertz = 5.3f;
        const float VibratoOnset = 0.5f;

        int count = Math.Min(harmonics.Length, (int)(HighestHertz / hertz.Max()));
        float phase = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            float time = (float)i / Rate;
            float waver = vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            phase += MathF.Tau * Glide(hertz, i) * (1 + waver) / Rate;
            phase -= phase > MathF.Tau ? MathF.Tau : 0;
            Samples[i] += SumOfHarmonics(harmonics.AsSpan(0, count), phase);
        }

        return this;
    }

    public Wave Add(Wave other, float level)
    {
        for (int i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
        {
            Samples[i] += other.Samples[i] * level;
        }

        return this;
    }

    // Each sine follows from the two below it, which spares working them all out.
    private static float SumOfHarmonics(ReadOnlySpan<float> levels, float phase)
    {
        (float sine, float cosine) = MathF.SinCos(phase);
        float below = 0;
        float sum = 0;
        foreach (float level in levels)
        {
            sum += level * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }

    private float Glide(float[] values, int sample)
    {
        float place = (values.Length - 1f) * sample / Samples.Length;
        int from = (int)place;
        return float.Lerp(values[from], values[Math.Min(from + 1, values.Length - 1)], place - from);
    }
}
