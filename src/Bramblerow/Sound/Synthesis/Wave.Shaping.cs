namespace Bramblerow;

public sealed partial class Wave
{
    private const float Flat = 0.707f;

    public Wave LowPass(params float[] hertz) => Filter(hertz, Flat, keepsLows: true);

    /// <param name="sharpness">About 1 for a breath or a rush, 10 for a whistle.</param>
    public Wave BandPass(float[] hertz, float sharpness = 1) => Filter(hertz, sharpness, keepsLows: false);

    public Wave Shaped(params float[] levels) => Scale(i => Glide(levels, i));

    /// <summary>Eases it in and out over so many seconds, so that neither end clicks.</summary>
    public Wave Faded(float rise, float fall)
    {
        Fade(Samples, rise, fall);
        return this;
    }

    /// <summary>Makes it rise to its loudest at this part of its length, and fall all the rest of the way.</summary>
    public Wave Swelling(float peak = 0.5f) => Faded(peak * seconds, (1 - peak) * seconds);

    /// <summary>Makes it start at its loudest and die away by its end.</summary>
    public Wave Struck(float rise = 0.002f) =>
        Scale(i => MathF.Exp(0.7f * DyingAway * i / Samples.Length)).Faded(rise, 0.2f * seconds);

    public Wave Trembling(float hertz, float depth) =>
        Scale(i => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate)));

    /// <summary>Fades it so that two such waves, half a length apart, add up to an even noise.</summary>
    public Wave Overlapping() => Scale(i => MathF.Sin(MathF.PI * i / Samples.Length));

    public static void Fade(Span<float> samples, float rise, float fall)
    {
        int rising = Math.Min(SamplesIn(rise), samples.Length);
        for (int i = 0; i < rising; i++)
        {
            samples[i] *= Eased((float)i / rising);
        }

        int falling = Math.Min(SamplesIn(fall), samples.Length);
        for (int i = 0; i < falling; i++)
        {
            samples[^(i + 1)] *= Eased((float)i / falling);
        }

        static float Eased(float t) => t * t * (3 - 2 * t);
    }

    private Wave Scale(Func<int, float> gainAt)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gainAt(i);
        }

        return this;
    }

    // A state-variable filter, which stays stable however fast its frequency is swept.
    private Wave Filter(float[] hertz, float sharpness, bool keepsLows)
    {
        const int SamplesPerTuning = 16;

        (float tuning, float bandState, float lowState) = (0, 0, 0);
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Glide(hertz, i) / Rate);
            }

            float band = (bandState + tuning * (Samples[i] - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            float low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            Samples[i] = keepsLows ? low : band / sharpness;
        }

        return this;
    }
}
