/*
 * Makes the looping background sounds, each from a length, a volume and a recipe that lays waves
 * into a Take. Most recipes start with one or more beds of steady noise and scatter short sounds
 * over them, such as birds, drops or crackles. Times are in seconds from the start of the loop,
 * and the take supplies the chance in pitch, level, side and moment. The helpers below the list
 * are shared, so a change to one is heard in several loops.
 */
namespace Bramblerow;

/// <summary>The loops that lie under the music. No two are equally long, so they never fall into step.</summary>
public static class Ambience
{
    /// <summary>
    /// These two have their names here and not in Audios. Weathers plays Wind for both the windy
    /// and the spooky weather.
    /// </summary>
    public const string Meadow = "MeadowAmbient";
    public const string Wind = "WindAmbient";

    internal static SoundEffect[] All { get; } =
    [
        Loop(Audios.SeaAmbient, seconds: 17, volume: 0.3f, take =>
        {
            Bed(take, 0.22f, noise => noise.LowPass(420));
            // Three waves at uneven gaps of 5.2 and 6.2 seconds, so the sea doesn't sound like a
            // clock.
            foreach (float at in (float[])[0, 5.2f, 11.4f])
            {
                float side = take.AnySide();
                Wave breaker = take.Noise(5).LowPass(250, 700, 1500, 800, 350).Swelling(0.45f);
                Wave foam = take.Noise(4.5f).BandPass([1800, 3400]).LowPass(5000).Swelling(0.2f);
                take.Lay(breaker, at, take.Between(0.8f, 1), side);
                // The foam comes 2 seconds after its breaker and from the other side, as if the
                // wave had run across.
                take.Lay(foam, at + 2, 0.25f, -side);
            }
        }),
        Loop(Meadow, seconds: 19, volume: 0.16f, take =>
        {
            Bed(take, 0.3f, noise => noise.BandPass([450, 800, 500, 700], 0.7f).LowPass(2000));
            take.Scatter(0, take.Seconds, 7, (at, _) => Birdsong(take, at, take.Between(2500, 3600)));
        }),
        Loop(Audios.ForestAmbient, seconds: 18, volume: 0.18f, take =>
        {
            Bed(take, 0.25f, noise => noise.LowPass(500));
            // One rustle on the left from second 1 to 7 and one on the right from 9.5 to 16.5,
            // with quiet between them.
            take.Swish(1, 6, [1600, 2800, 1900], 0.22f, pan: -0.5f);
            take.Swish(9.5f, 7, [1400, 2500, 1700], 0.2f, pan: 0.5f);
            take.Scatter(2, take.Seconds, 3, (at, _) => Birdsong(take, at, take.Between(1800, 2400)));
            // Nine knocks crowded into half a second, each scaled by the fade that Scatter passes
            // in.
            take.Scatter(12, 0.5f, 9, (at, fade) => take.Knock(at, 780, 0.3f * fade));
            // A call of two notes from one spot: a short one at 6 seconds, then a longer one at
            // 6.5 that sinks to 385.
            take.Lay(new Wave(0.3f).AddTone([400, 445, 430], [1, 0.1f]).Swelling(0.3f), 6, 0.5f, pan: 0.6f);
            take.Lay(new Wave(0.7f).AddTone([420, 440, 385], [1, 0.1f]).Swelling(0.3f), 6.5f, 0.5f, pan: 0.6f);
        }) with { Echo = 0.35f },
        Loop(Wind, seconds: 15, volume: 0.22f, take =>
        {
            Bed(take, 0.4f, noise => noise.LowPass(260, 420, 300));
            take.Scatter(0, take.Seconds, 4, (at, _) =>
            {
                float hertz = take.Between(420, 700);
                // The band follows the pitch drawn for this gust: 500 moves through 500, 800, 650
                // and 450, so the wind whistles up and dies down.
                Wave gust = take.Noise(6).BandPass([hertz, 1.6f * hertz, 1.3f * hertz, 0.9f * hertz], 6).LowPass(1800);
                take.Lay(gust.Swelling(), at, take.Between(0.5f, 0.9f), take.AnySide());
            });
        }),
        Loop(Audios.RiverAmbient, seconds: 9, volume: 0.3f, take =>
        {
            Bed(take, 0.8f, noise => noise.BandPass([800, 1050, 750, 950], 0.6f).LowPass(3500));
            // About 47 drops a second, close enough to merge into running water. The rain below
            // has 5 a second, which are heard singly.
            Drops(take, count: 420, lowest: 380, highest: 1500, level: 0.5f);
        }),
        Loop(Audios.RainAmbient, seconds: 8, volume: 0.35f, take =>
        {
            // A high hiss for the falling rain and, beneath it, a low rumble.
            Bed(take, 0.8f, noise => noise.BandPass([2200], 0.4f).LowPass(5500));
            Bed(take, 0.4f, noise => noise.LowPass(450));
            Crackle(take, count: 450, level: 0.3f);
            Drops(take, count: 40, lowest: 1000, highest: 2400, level: 0.4f);
        }),
        Loop(Audios.Fireplace, seconds: 7, volume: 0.35f, take =>
        {
            Bed(take, 0.6f, noise => noise.LowPass(220, 380, 260, 420, 240));
            Bed(take, 0.07f, noise => noise.BandPass([3000]).LowPass(5000));
            Crackle(take, count: 90, level: 0.55f);
        }),
        Loop(Audios.ContinueSplash, seconds: 3.2f, volume: 0.6f, take =>
        {
            take.Scatter(0, take.Seconds, 7, (at, _) => take.Splash(at, 0.9f, take.Between(0.6f, 1)));
            Drops(take, count: 50, lowest: 450, highest: 1400, level: 0.3f);
        }),
    ];

    /// <summary>
    /// Marks the sound as a loop and gives it a light echo, which an entry can replace by with, as
    /// the forest does with 0.35.
    /// </summary>
    private static SoundEffect Loop(string id, float seconds, float volume, Action<Take> recipe) =>
        new(id, seconds, volume, recipe) { IsLoop = true, Echo = 0.15f };

    /// <summary>An unbroken noise, different in each ear.</summary>
    private static void Bed(Take take, float level, Func<Wave, Wave> colour)
    {
        // Each ear gets two noises of its own, both as long as the loop. The second starts half a
        // loop later, where the first is at its middle, so the seam of one is covered by the
        // other.
        foreach (float pan in (float[])[-0.8f, 0.8f])
        {
            take.Lay(colour(take.Noise(take.Seconds)).Overlapping(), 0, level, pan);
            take.Lay(colour(take.Noise(take.Seconds)).Overlapping(), take.Seconds / 2, level, pan);
        }
    }

    /// <summary>
    /// Sings one phrase of two to five chirps. The tune, length, level and side are drawn once,
    /// before the loop, so that the chirps sound like one bird.
    /// </summary>
    private static void Birdsong(Take take, float at, float hertz)
    {
        float[] turn = take.OneOf<float[]>([0.8f, 1.15f, 1], [1.2f, 0.85f], [0.9f, 1, 1.25f], [1, 1.2f, 0.9f, 1.1f]);
        float length = take.Between(0.06f, 0.15f);
        float level = take.Between(0.3f, 0.7f);
        float pan = take.AnySide();
        for (int chirps = take.OneOf(2, 3, 4, 5); chirps > 0; chirps--)
        {
            // The tune is a list of ratios: at 3000 hertz, 1.2 and 0.85 give a chirp that slides
            // from 3600 down to 2550.
            Wave chirp = new Wave(length).AddTone([.. turn.Select(part => part * hertz)], [1, 0.05f]);
            take.Lay(chirp.Swelling(0.35f), at, level, pan);
            // The step is longer than the chirp, which leaves a short gap: 0.03 to 0.07 seconds
            // after a chirp of 0.1.
            at += length * take.Between(1.3f, 1.7f);
            // The range leans downwards, so the phrase tends to sink as it goes on.
            hertz *= take.Between(0.94f, 1.04f);
        }
    }

    /// <summary>
    /// The moments are drawn independently, so drops may fall together or leave gaps. Each has
    /// between a fifth and the whole of the level.
    /// </summary>
    private static void Drops(Take take, int count, float lowest, float highest, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float at = take.Between(0, take.Seconds);
            take.Plop(at, take.Between(lowest, highest), level * take.Between(0.2f, 1), take.AnySide());
        }
    }

    // Most crackles are faint, and a few stand out.
    private static void Crackle(Take take, int count, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float at = take.Between(0, take.Seconds);
            // The cube pushes most draws down: 0.4 becomes 0.064 and 0.7 about 0.34, while 1 stays
            // 1.
            float strength = MathF.Pow(take.Between(0.4f, 1), 3);
            take.Pat(at, take.Between(0.01f, 0.035f), take.Between(1200, 3800), level * strength, take.AnySide());
        }
    }
}
