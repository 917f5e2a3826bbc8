namespace Bramblerow;

/// <summary>The band. What is struck or plucked is a few dying partials; what is blown or bowed, a tone.</summary>
public static class Instruments
{
    private const float MiddleC = 261.63f;

    public static Wave Guitar(float hertz, float seconds) =>
        Plucked(hertz, seconds, damping: 0.3f, ring: 3, softness: 1.25f, pluckedAt: 0.17f);

    public static Wave Harp(float hertz, float seconds) =>
        Plucked(hertz, seconds, damping: 1.1f, ring: 3.4f, softness: 1.7f, pluckedAt: 0.29f);

    public static Wave Pizzicato(float hertz, float seconds) =>
        Plucked(hertz, seconds, damping: 0.25f, ring: 0.8f, softness: 1.3f, pluckedAt: 0.22f);

    public static Wave Bass(float hertz, float seconds) =>
        Plucked(hertz, seconds, damping: 0.12f, ring: 1.8f, softness: 1.5f, pluckedAt: 0.21f)
            .LowPass(900)
            .Faded(0.008f, 0);

    /// <summary>Its bars are carved so that their overtones are in tune with the note.</summary>
    public static Wave Marimba(float hertz, float seconds)
    {
        float ring = Ringing(1.7f, hertz);
        return new Wave(0.8f * ring)
            .AddPartial(hertz, 1, ring)
            .AddPartial(4 * hertz, 0.3f, ring / 4)
            .AddPartial(10 * hertz, 0.06f, ring / 12)
            .Add(Air(0.03f).LowPass(1400).Struck(), 0.5f)
            .Faded(0.002f, 0.2f);
    }

    /// <summary>Two teeth, not quite alike, sound each note, which is what makes it shimmer.</summary>
    public static Wave MusicBox(float hertz, float seconds)
    {
        float ring = Ringing(4.5f, hertz);
        return new Wave(0.7f * ring)
            .AddPartial(hertz, 1, ring)
            .AddPartial(1.002f * hertz, 0.25f, ring)
            .AddPartial(2 * hertz, 0.16f, ring / 2)
            .AddPartial(3 * hertz, 0.05f, ring / 3)
            .AddPartial(6.27f * hertz, 0.14f, ring / 9)
            .Faded(0.0015f, 0.5f);
    }

    public static Wave Bell(float hertz, float seconds)
    {
        float ring = Ringing(4.5f, hertz);
        return new Wave(0.8f * ring)
            .AddPartial(hertz, 1, ring)
            .AddPartial(2.003f * hertz, 0.45f, ring / 1.5f)
            .AddPartial(3.01f * hertz, 0.22f, ring / 2.5f)
            .AddPartial(4.2f * hertz, 0.14f, ring / 4)
            .AddPartial(5.43f * hertz, 0.07f, ring / 6)
            .Faded(0.002f, 0.5f);
    }

    public static Wave Flute(float hertz, float seconds)
    {
        float length = seconds + 0.05f;
        return new Wave(length)
            .AddTone([hertz], [1, 0.3f, 0.13f, 0.04f, 0.015f], vibrato: 0.005f)
            .Add(Air(length).BandPass([2 * hertz], 3).LowPass(5000), 0.2f)
            .Add(Air(0.08f).BandPass([3 * hertz], 2).Struck(), 0.9f)
            .Trembling(5.3f, 0.08f)
            .Shaped(0.9f, 1, 0.9f, 0.7f)
            .Faded(0.035f, 0.09f);
    }

    public static Wave Clarinet(float hertz, float seconds) => new Wave(seconds + 0.03f)
        .AddTone([hertz], [1, 0.08f, 0.6f, 0.1f, 0.3f, 0.07f, 0.12f, 0.03f, 0.04f], vibrato: 0.002f)
        .Add(Air(seconds).BandPass([1600], 2), 0.08f)
        .LowPass(2800, 1800)
        .Shaped(1, 0.85f, 0.7f)
        .Faded(0.02f, 0.08f);

    public static Wave Violin(float hertz, float seconds)
    {
        float length = seconds + 0.06f;
        float[] harmonics = [.. Enumerable.Range(1, 16).Select(number => Body(number * hertz) / number)];
        return new Wave(length)
            .AddTone([hertz], harmonics, vibrato: 0.008f)
            .Add(Air(length).BandPass([2600], 2), 0.07f)
            .LowPass(3800)
            .Shaped(0.75f, 1, 0.9f, 0.7f)
            .Faded(0.05f, 0.1f);

        static float Body(float hertz) => 0.5f + Resonance(hertz, 480, 160) + 0.8f * Resonance(hertz, 2500, 700);

        static float Resonance(float hertz, float centre, float width) =>
            1 / (1 + MathF.Pow((hertz - centre) / width, 2));
    }

    /// <summary>A hush of far-off strings, to lie under the others.</summary>
    public static Wave Strings(float hertz, float seconds)
    {
        float[] harmonics = [1, 0.45f, 0.22f, 0.12f, 0.06f, 0.03f];
        float length = seconds + 0.5f;
        return new Wave(length)
            .AddTone([0.999f * hertz], harmonics, vibrato: 0.002f)
            .Add(new Wave(length).AddTone([1.003f * hertz], harmonics), 0.4f)
            .Faded(0.45f, 0.7f);
    }

    /// <summary>A brush on a drum: a short note is a tap, and a long one a sweep.</summary>
    public static Wave Brush(float hertz, float seconds) =>
        Air(0.06f + 0.6f * seconds).BandPass([4600, 3400]).LowPass(7500).Struck(rise: 0.06f * seconds);

    public static Wave WoodBlock(float hertz, float seconds) =>
        new Wave(0.12f).AddPartial(hertz, 1, 0.11f).AddPartial(2.6f * hertz, 0.3f, 0.04f).Faded(0.001f, 0.02f);

    /// <param name="damping">How long it takes the player to still the string once the note is over.</param>
    /// <param name="softness">How steeply the harmonics fall off.</param>
    /// <param name="pluckedAt">How far along the string. Harmonics that have a node there stay silent.</param>
    private static Wave Plucked(float hertz, float seconds, float damping, float ring, float softness, float pluckedAt)
    {
        ring = Ringing(ring, hertz);
        var wave = new Wave(MathF.Min(seconds, ring) + damping);
        for (int number = 1; number <= 14; number++)
        {
            float level = MathF.Sin(MathF.PI * number * pluckedAt) / MathF.Pow(number, softness);
            float stiffness = 1 + 0.00004f * (number * number - 1);
            wave.AddPartial(number * hertz * stiffness, level, ring / MathF.Pow(number, 0.85f));
        }

        return wave.Add(Air(0.025f).BandPass([1100]).Struck(), 0.2f).Faded(0.003f, damping);
    }

    // High notes die sooner.
    private static float Ringing(float secondsAtMiddleC, float hertz) => secondsAtMiddleC * MathF.Sqrt(MiddleC / hertz);

    private static Wave Air(float seconds) => new Wave(seconds).AddNoise(new Random(Wave.SamplesIn(seconds)));
}
