namespace Bramblerow;

/// <summary>The small noises that effects are put together from. Times are in seconds and pitches in hertz.</summary>
public static class Foley
{
    /// <summary>Plays a phrase, in which each bar takes so many seconds.</summary>
    public static void Play(this Take take, Instrument instrument, string phrase, float at, float bar, float level = 1)
    {
        foreach (Sign sign in Notation.Read(phrase))
        {
            foreach (string note in sign.Notes)
            {
                Wave wave = instrument(Notation.Hertz(Notation.Pitch(note)), sign.Length * bar);
                take.Lay(wave, at + sign.Start * bar, level / MathF.Sqrt(sign.Notes.Length), take.AnySide() / 3);
            }
        }
    }

    /// <summary>Wood on wood.</summary>
    public static void Knock(this Take take, float at, float hertz, float level = 1)
    {
        Wave wood = new Wave(0.14f)
            .AddPartial(hertz, 1, 0.13f)
            .AddPartial(hertz * take.Between(1.5f, 1.7f), 0.5f, 0.08f)
            .AddPartial(hertz * take.Between(2.6f, 2.9f), 0.35f, 0.05f)
            .Add(take.Noise(0.02f).BandPass([3 * hertz]).Struck(), 1.2f);
        take.Lay(wood.Faded(0.001f, 0.03f), at, level);
    }

    /// <summary>Metal on something hard.</summary>
    public static void Clink(this Take take, float at, float hertz, float level = 1)
    {
        Wave metal = new Wave(0.35f)
            .AddPartial(hertz, 1, 0.35f)
            .AddPartial(1.51f * hertz, 0.6f, 0.22f)
            .AddPartial(2.37f * hertz, 0.4f, 0.12f);
        take.Lay(metal.Faded(0.001f, 0.1f), at, level);
    }

    /// <summary>Something soft and heavy landing. Its overtones let small speakers carry it.</summary>
    public static void Thud(this Take take, float at, float hertz, float seconds, float level = 1)
    {
        Wave body = new Wave(seconds)
            .AddTone([1.8f * hertz, hertz, 0.85f * hertz, 0.75f * hertz, 0.7f * hertz], [1, 0.45f, 0.2f])
            .Add(take.Noise(seconds).LowPass(8 * hertz, 2 * hertz), 2);
        take.Lay(body.Struck(0.004f), at, level);
    }

    /// <summary>A drop, a bubble or a cork.</summary>
    public static void Plop(this Take take, float at, float hertz, float level = 1, float pan = 0)
    {
        Wave drop = new Wave(0.03f + 25 / hertz).AddTone([hertz, 1.25f * hertz, 1.9f * hertz], [1, 0.08f]);
        take.Lay(drop.Struck(0.003f), at, level, pan);
    }

    /// <summary>Air, or paper sliding.</summary>
    public static void Swish(this Take take, float at, float seconds, float[] hertz, float level = 1, float pan = 0) =>
        take.Lay(take.Noise(seconds).BandPass(hertz, 1.6f).LowPass(6000).Swelling(0.45f), at, level, pan);

    /// <summary>One grain of noise: a pat, a crackle, a footfall on grit.</summary>
    public static void Pat(this Take take, float at, float seconds, float hertz, float level = 1, float pan = 0) =>
        take.Lay(take.Noise(seconds).BandPass([hertz], 1.2f).LowPass(6500).Struck(), at, level, pan);

    /// <summary>Leaves, paper or gravel, according to its pitch.</summary>
    public static void Rustle(this Take take, float at, float seconds, float hertz, float level = 1) =>
        take.Scatter(at, seconds, (int)(130 * seconds), (time, fade) => take.Pat(
            time, take.Between(0.02f, 0.07f), hertz * take.Between(0.6f, 1.5f), 0.4f * level * fade, take.AnySide()));

    public static void Bubbles(this Take take, float at, float seconds, int count, float hertz, float level = 1) =>
        take.Scatter(at, seconds, count, (time, fade) =>
            take.Plop(time, hertz * take.Between(0.6f, 1.7f), level * fade, take.AnySide()));

    public static void Splash(this Take take, float at, float seconds, float level = 1)
    {
        take.Plop(at, 240, 0.8f * level);
        take.Lay(take.Noise(seconds).BandPass([1100, 2400, 1500], 0.8f).LowPass(5500).Struck(0.03f), at, level);
        take.Bubbles(at + 0.05f, 0.8f * seconds, 14, 850, 0.4f * level);
    }

    public static void Sparkle(this Take take, float at, float seconds, float level = 1) =>
        take.Scatter(at, seconds, (int)(13 * seconds), (time, fade) =>
            take.Play(Instruments.MusicBox, take.OneOf("G6", "A6", "C7", "D7", "E7"), time, 0.1f, level * fade));

    /// <summary>Rope or a hinge, catching and slipping so many times a second.</summary>
    public static void Creak(this Take take, float at, float seconds, float[] slips, float hertz, float level = 1)
    {
        Wave catches = new Wave(seconds).AddTone(slips, [.. Enumerable.Repeat(1f, 48)]);
        take.Lay(catches.BandPass([hertz, 1.3f * hertz], 5).LowPass(2200).Swelling(), at, level);
    }

    /// <summary>Stone moving, or thunder far away.</summary>
    public static void Rumble(this Take take, float at, float seconds, float level = 1)
    {
        Wave grinding = take.Noise(seconds).BandPass([130, 220, 110]).LowPass(600);
        take.Lay(grinding.Trembling(11, 0.4f).Swelling(0.3f), at, level);
    }

    /// <summary>A voice. The mouth is near 350 for "oo", 900 for "ah" and 2000 for "ee".</summary>
    public static void Call(this Take take, float at, float seconds, float[] hertz, float[] mouth, float level = 1)
    {
        float[] harmonics = [.. Enumerable.Range(1, 20).Select(number => 1f / number)];
        Wave throat = new Wave(seconds).AddTone(hertz, harmonics, vibrato: 0.012f).Add(take.Noise(seconds), 0.25f);
        Wave voice = new Wave(seconds).Add(throat, 1).BandPass(mouth, 3).Add(throat.LowPass(hertz), 0.2f);
        take.Lay(voice.LowPass(4000).Swelling(0.25f), at, level);
    }

    /// <summary>Does something many times, at uneven moments, handing it a level that falls away.</summary>
    public static void Scatter(this Take take, float at, float seconds, int count, Action<float, float> sound)
    {
        for (int i = 0; i < count; i++)
        {
            float progress = (i + take.Between(0, 0.9f)) / count;
            sound(at + progress * seconds, (1 - 0.8f * progress) * take.Between(0.5f, 1));
        }
    }

    public static float AnySide(this Take take) => take.Between(-0.6f, 0.6f);
}
