/*
 * Holds the recipes for animal voices, footsteps, flight and a fiddle tune. Each lambda lays short
 * noises on a Take at times given in seconds, and runs when the buffer of one of the effect's
 * clips is filled. Seconds is the length of that clip, so the layers are timed to end inside it
 * and leave a little room for the echo. Flap is the wing beat shared by the eagle and the longer
 * flight.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>The voices, wings and feet of the valley.</summary>
internal static class CreatureSounds
{
    public static SoundEffect[] All { get; } =
    [
        new(Audios.Dog, Seconds: 0.65f, Volume: 0.6f, take =>
        {
            take.Call(0, 0.15f, [300, 470, 400, 260], [500, 1150, 800, 450]);
            take.Call(0.23f, 0.18f, [330, 520, 430, 270], [500, 1250, 850, 450]);
        }) { Wander = 0.07f },
        new(Audios.Cat, Seconds: 0.95f, Volume: 0.5f, take =>
            take.Call(0, 0.75f, [560, 760, 800, 720, 600, 500], [900, 2300, 1800, 1300, 900, 650])) { Wander = 0.06f },
        new(Audios.RacoonLaugh, Seconds: 1.2f, Volume: 0.55f, take =>
        {
            foreach ((int index, float hertz) in ((float[])[620, 700, 660, 600, 550, 500]).Index())
            {
                // Six syllables, 0.145 seconds apart. The last starts at 0.725 and its voice ends
                // at 0.855, at level 1 - 0.08 * 5 = 0.6.
                float at = 0.145f * index;
                // The puff of noise leads the voice by 0.02 seconds, which gives each syllable a
                // hard start.
                take.Pat(at, 0.06f, 2400, 0.2f);
                take.Call(at + 0.02f, 0.11f, [hertz, 1.12f * hertz, 0.9f * hertz], [2100, 1700], 1 - 0.08f * index);
            }
        }) { Wander = 0.04f },
        new(Audios.Snore, Seconds: 3, Volume: 0.35f, take =>
        {
            take.Creak(0, 1.1f, [34, 46, 40], 430);
            take.Swish(0, 1.1f, [400, 800], 0.35f);
            // The second breath waits 0.2 seconds after the first ends at 1.1. The whistle lies
            // within it, from 1.35 to 2.25.
            take.Swish(1.3f, 1.1f, [1300, 700], 0.25f);
            take.Lay(new Wave(0.9f).AddTone([1150, 1050, 760], [1], vibrato: 0.01f).Swelling(0.3f), 1.35f, 0.2f);
        }) { Wander = 0.03f },
        new(Audios.HippoSleep, Seconds: 3.8f, Volume: 0.55f, take =>
        {
            take.Call(0, 1.5f, [150, 190, 150, 95], [400, 850, 700, 320]);
            take.Creak(1.7f, 1.1f, [22, 31, 26], 260, 0.8f);
            Wave lips = take.Noise(0.8f).BandPass([600, 300]).LowPass(1500).Trembling(17, 0.8f);
            take.Lay(lips.Swelling(0.2f), 2.8f, 0.5f);
        }),
        new(Audios.HippoAwake, Seconds: 1.6f, Volume: 0.65f, take =>
        {
            take.Creak(0, 0.2f, [40, 65], 380, 0.8f);
            take.Call(0.3f, 0.2f, [120, 140, 105], [450, 600, 400], 0.8f);
            take.Call(0.6f, 0.7f, [115, 125, 160, 235], [350, 550, 800, 900]);
        }),
        new(Audios.CharacterSteps, Seconds: 0.5f, Volume: 0.75f, take =>
        {
            take.Thud(0, 88, 0.34f);
            take.Rustle(0.01f, 0.12f, 650, 0.35f);
        }) { Wander = 0.09f, Variants = 2 },
        new(Footfalls.SOUND, Seconds: 0.16f, Volume: 0.14f, take =>
        {
            take.Thud(0, 170, 0.08f, 0.7f);
            take.Pat(0.005f, 0.06f, 1100, 0.6f);
        }) { Wander = 0.12f, Variants = 3 },
        new(Audios.EagleSimpleFlap, Seconds: 0.55f, Volume: 0.6f, take => Flap(take, 0, 1)) { Wander = 0.08f },
        new(Audios.Fly, Seconds: 2.8f, Volume: 0.6f, take =>
        {
            for (int beat = 0; beat < 6; beat++)
            {
                // The sixth flap comes at 1.5 seconds with level 1 - 0.13 * 5 = 0.35. With nine
                // beats or more the level would fall below zero.
                Flap(take, 0.3f * beat, 1 - 0.13f * beat);
            }

            take.Swish(0.4f, 2, [400, 1100, 1800], 0.3f);
            take.Play(Flute, "G5 A5 C6 D6 E6 - - -", 0.9f, 1.1f, 0.4f);
        }) { Echo = 0.18f },
        new(Audios.Violin, Seconds: 8, Volume: 0.85f, take =>
        {
            const string FensAir = """
                G4 - C5 D5 E5 G5 | A5 - G5 E5 - C5 | D5 E5 G5 A5 G5 E5
                D5 - - G4 A4 C5 | E5 G5 A5 G5 E5 D5 | C5+E4
                """;
            take.Play(Violin, FensAir, 0, bar: 1.15f);
        }) { Echo = 0.2f },
    ];

    /// <summary>
    /// Scales its three layers by one level, so a faint flap keeps the balance of a strong one.
    /// Mastering evens out the finished clip, so the level only tells between flaps of the same
    /// recipe.
    /// </summary>
    private static void Flap(Take take, float at, float level)
    {
        take.Swish(at, 0.22f, [900, 420, 240], level);
        take.Thud(at + 0.09f, 120, 0.14f, 0.5f * level);
        take.Rustle(at + 0.08f, 0.12f, 2200, 0.2f * level);
    }
}
