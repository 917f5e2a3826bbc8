namespace Bramblerow;

/// <summary>
/// A clip in the making, on which waves are laid by time, level and side. In a loop, whatever runs past the end goes
/// on at the start, echoes and all, so there is no seam to hide.
/// </summary>
/// <param name="seed">The same seed always gives the same sound.</param>
public sealed class Take(SoundBuffer buffer, bool isLoop, int seed)
{
    private const float Ceiling = 0.85f;

    private readonly Random random = new(seed);

    public float Seconds => (float)buffer.Length / Wave.Rate;

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public Wave Noise(float seconds) => new Wave(seconds).AddNoise(random);

    /// <param name="level">How loud it is beside the other waves, however loud it was made.</param>
    /// <param name="pan">From -1, on the left, to 1, on the right.</param>
    public void Lay(Wave wave, float at = 0, float level = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        float gain = level / Loudness.AtLoudest(wave.Samples);
        int place = Wave.SamplesIn(at);
        foreach (float sample in wave.Samples)
        {
            if (place >= buffer.Length && !isLoop)
            {
                return;
            }

            place = place < buffer.Length ? place : place % buffer.Length;
            buffer.Left[place] += sample * gain * left;
            buffer.Right[place++] += sample * gain * right;
        }
    }

    public void Reverberate(float amount, float seconds)
    {
        var reverb = new Reverb(seconds);
        for (int i = LeadIn(1.5f * seconds); i < buffer.Length; i++)
        {
            reverb.Answer(buffer.Left[i] + buffer.Right[i]);
        }

        for (int i = 0; i < buffer.Length; i++)
        {
            (float left, float right) = reverb.Answer(buffer.Left[i] + buffer.Right[i]);
            buffer.Left[i] += left * amount;
            buffer.Right[i] += right * amount;
        }
    }

    /// <summary>
    /// Cleans it and brings it to a loudness, or as near as its peaks allow: overall for a loop, else at its loudest.
    /// </summary>
    public void Master(float loudness)
    {
        float[][] sides = [buffer.Left, buffer.Right];
        foreach (float[] side in sides)
        {
            RemoveRumble(side);
            if (!isLoop)
            {
                Wave.Fade(side, rise: 0.001f, fall: 0.15f * Seconds);
            }
        }

        float measured = sides.Average(side => isLoop ? Loudness.Overall(side) : Loudness.AtLoudest(side));
        float gain = MathF.Min(loudness / measured, Ceiling / sides.Max(side => Loudness.Peak(side)));
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer.Left[i] *= gain;
            buffer.Right[i] *= gain;
        }
    }

    // A filter that has already heard the end of a loop begins it as it would the second time round.
    private int LeadIn(float seconds) => isLoop ? Math.Max(0, buffer.Length - Wave.SamplesIn(seconds)) : buffer.Length;

    private void RemoveRumble(float[] side)
    {
        const float Cut = MathF.Tau * 35 / Wave.Rate;

        float rumble = 0;
        for (int i = LeadIn(0.2f); i < side.Length; i++)
        {
            rumble += (side[i] - rumble) * Cut;
        }

        for (int i = 0; i < side.Length; i++)
        {
            rumble += (side[i] - rumble) * Cut;
            side[i] -= rumble;
        }
    }
}
