namespace Kreo.Audio;

/// <summary>Keeps a mix within full scale by turning it down while it is too loud. A quieter mix passes untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.85f;
    private const float Headroom = 0.99f - Threshold;
    private const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    private const float Recovery = 1 / (0.2f * SoundClip.SampleRate);

    private float loudness = Threshold;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Recovery);
            float gain = Threshold / loudness;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    /// <summary>Bends what slips through before the gain has come down, rather than cutting it flat.</summary>
    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
