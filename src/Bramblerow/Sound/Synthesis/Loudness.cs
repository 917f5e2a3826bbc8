namespace Bramblerow;

/// <summary>Measures of how loud some samples are, as parts of full scale.</summary>
public static class Loudness
{
    private const int Moment = Wave.Rate / 16;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square, which is how the ear judges a sound that goes on.</summary>
    public static float Overall(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>That of the loudest moment, which is how the ear judges a sound that comes and goes.</summary>
    public static float AtLoudest(ReadOnlySpan<float> samples)
    {
        (double energy, double most) = (0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < Moment ? 0 : samples[i - Moment];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / Moment);
    }
}
