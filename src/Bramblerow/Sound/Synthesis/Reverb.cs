namespace Bramblerow;

/// <summary>The sound of a room: eight echoes that feed one another, losing their highs as they go round.</summary>
public sealed class Reverb
{
    private const float Level = 0.33f;
    private const float Smear = 0.62f;
    private const float Brightness = 0.55f;

    // Echoing the bass would only muddy it.
    private const float BassCut = MathF.Tau * 220 / Wave.Rate;

    // In samples, and all prime, so that no two echoes ever fall together.
    private readonly Delay[] diffusers = [new(113), new(197), new(311), new(419)];
    private readonly Delay[] echoes =
        [new(887), new(1051), new(1259), new(1481), new(1693), new(1949), new(2239), new(2579)];

    private readonly float[] feedback;
    private readonly float[] dulled;
    private float bass;

    /// <param name="seconds">How long a sound takes to die away.</param>
    public Reverb(float seconds)
    {
        feedback = [.. echoes.Select(echo => MathF.Pow(0.001f, echo.Length / (seconds * Wave.Rate)))];
        dulled = new float[echoes.Length];
    }

    /// <summary>Takes the next sample, and gives what the room answers on the left and on the right.</summary>
    public (float Left, float Right) Answer(float sample)
    {
        bass += (sample - bass) * BassCut;
        float input = Diffuse(sample - bass);
        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            dulled[i] += (echoes[i].Oldest * feedback[i] - dulled[i]) * Brightness;
            sum += dulled[i];
        }

        // Taking twice the mean from each echo mixes them all without adding or losing any energy.
        float shared = 2 * sum / echoes.Length;
        for (int i = 0; i < echoes.Length; i++)
        {
            echoes[i].Push(dulled[i] - shared + (i % 2 == 0 ? input : -input));
        }

        float left = dulled[0] + dulled[3] - dulled[5] - dulled[6];
        float right = dulled[1] + dulled[2] - dulled[4] - dulled[7];
        return (left * Level, right * Level);
    }

    private float Diffuse(float sample)
    {
        foreach (Delay diffuser in diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = sample + Smear * delayed;
            diffuser.Push(fed);
            sample = delayed - Smear * fed;
        }

        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        public int Length => samples.Length;

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            next = next + 1 == samples.Length ? 0 : next + 1;
        }
    }
}
