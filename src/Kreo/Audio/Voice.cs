namespace Kreo.Audio;

/// <summary>
/// One sounding of a clip, as the listener hears it. It keeps the device's time, not the engine's, and outlives its
/// source's stop by the few milliseconds it takes to fade.
/// </summary>
internal sealed class Voice(SoundClip clip, double cursor, float gain)
{
    // Short enough to keep a sound's attack, long enough to hide a recipe that begins or ends off zero.
    private const float EdgeSamples = 0.002f * SoundClip.SampleRate;
    private const float FadeStep = 1 / (0.015f * SoundClip.SampleRate);

    // Smooths the steps of a volume that is written once a frame.
    private const float GainGlide = 1 / (0.008f * SoundClip.SampleRate);
    private const float GainTolerance = 1e-4f;

    private float targetGain;
    private float pitch;
    private bool loops;
    private float envelope;
    private float? attackStep;
    private volatile bool isReleased;

    public double Cursor => cursor;

    public bool IsFinished => (isReleased && envelope <= 0) || cursor >= clip.SampleCount;

    public void Follow(float newGain, float newPitch, bool isLoop) =>
        (targetGain, pitch, loops) = (newGain, newPitch, isLoop);

    public void Release() => isReleased = true;

    public void MixInto(Span<float> stereo)
    {
        if (clip.Samples is not { } samples)
        {
            // A late loop keeps time with its fellows and fades in where it should be; a late one-shot plays whole.
            Advance(loops ? stereo.Length / 2 : 0);
            return;
        }

        if (MathF.Abs(targetGain - gain) < GainTolerance)
        {
            gain = targetGain;
        }

        if (gain == 0 && targetGain == 0)
        {
            envelope = isReleased ? 0 : 1;
            Advance(stereo.Length / 2);
            return;
        }

        attackStep ??= cursor == 0 ? 1 / EdgeSamples : FadeStep;
        Play(samples, stereo, isReleased ? -FadeStep : attackStep.Value);
    }

    private void Play(short[] samples, Span<float> stereo, float envelopeStep)
    {
        for (int i = 0; i < stereo.Length && !IsFinished; i += 2)
        {
            gain += (targetGain - gain) * GainGlide;
            envelope = Math.Clamp(envelope + envelopeStep, 0, 1);
            float ending = loops ? 1 : MathF.Min(1, (float)(clip.SampleCount - cursor) / EdgeSamples);
            float level = gain * envelope * ending / SoundClip.FullScale;
            stereo[i] += Read(samples, channel: 0) * level;
            stereo[i + 1] += Read(samples, channel: 1) * level;
            Advance(1);
        }
    }

    private void Advance(int samples)
    {
        cursor += samples * (double)pitch;
        if (loops && cursor >= clip.SampleCount)
        {
            cursor %= clip.SampleCount;
        }
    }

    /// <summary>The signal at the cursor, on a cubic through its four neighbours when it falls between samples.</summary>
    private float Read(short[] samples, int channel)
    {
        int index = (int)cursor;
        float t = (float)(cursor - index);
        float from = samples[2 * index + channel];
        if (t == 0)
        {
            return from;
        }

        float before = Neighbour(samples, index - 1, channel);
        float to = Neighbour(samples, index + 1, channel);
        float after = Neighbour(samples, index + 2, channel);
        float cubic = 3 * (from - to) + after - before;
        float square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    private float Neighbour(short[] samples, int index, int channel)
    {
        int count = clip.SampleCount;
        int inside = loops ? (index + count) % count : Math.Clamp(index, 0, count - 1);
        return samples[2 * inside + channel];
    }
}
