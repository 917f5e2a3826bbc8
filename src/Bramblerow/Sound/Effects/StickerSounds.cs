/*
 * Holds the recipes for picking up, placing and refusing stickers, and for dressing the character.
 * Several ask for more than one variant: each is a take with its own seed, so the random draws
 * differ between variants but come out the same whenever the clip is made again. The draws are
 * taken in order, so adding one to a recipe changes the luck of those after it.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Peeling, sticking and dressing up. These are heard the most, so they vary the most.</summary>
internal static class StickerSounds
{
    public static SoundEffect[] All { get; } =
    [
        new(Audios.PickSticker, Seconds: 0.4f, Volume: 0.55f, take =>
        {
            // Glue lets go in a run of tiny tears that quickens and rises, and then all at once.
            for (float peeled = 0; peeled < 1; peeled += take.Between(0.03f, 0.07f))
            {
                // The square root crowds the later tears together: a quarter peeled is at 0.085
                // seconds, half at 0.12 and the whole at 0.17. Steps of 0.03 to 0.07 give between
                // 15 and 34 tears.
                take.Pat(0.17f * MathF.Sqrt(peeled), 0.015f, 1100 + 2200 * peeled, 0.1f + 0.14f * peeled);
            }

            take.Swish(0, 0.2f, [700, 2400], 0.35f);
            // Placed at 0.17, where the run of tears ends, so the two times must change together.
            take.Plop(0.17f, 560);
        }) { Wander = 0.08f, Variants = 3 },
        new(Audios.PlaceSticker, Seconds: 0.35f, Volume: 0.6f, take =>
        {
            take.Thud(0, 210, 0.12f);
            take.Pat(0, 0.05f, 1300, 0.55f);
            take.Swish(0.05f, 0.15f, [2200, 1200], 0.18f);
        }) { Wander = 0.08f, Variants = 3 },
        new(Audios.CantPlaceSticker, Seconds: 0.6f, Volume: 0.55f, take =>
        {
            // Two notes share 0.24 seconds, so the second falls at 0.12, together with the thud
            // below.
            take.Play(Pizzicato, "D4 A3", 0, 0.24f);
            take.Thud(0.12f, 150, 0.12f, 0.5f);
        }) { Wander = 0.02f },
        new(Audios.GoodHit, Seconds: 0.9f, Volume: 0.55f, take =>
        {
            take.Plop(0, take.Between(300, 380), 0.8f);
            // The phrase is drawn once per variant, not at each play, so at most five of the six
            // are ever heard and two variants may share one. The tiny Wander keeps them in tune.
            take.Play(Marimba, take.OneOf("C5 G5", "D5 A5", "E5 A5", "G5 C6", "E5 G5", "G5 D6"), 0.03f, 0.14f);
        }) { Wander = 0.005f, Variants = 5 },
        new(Audios.HandShow, Seconds: 0.35f, Volume: 0.35f, take =>
        {
            take.Swish(0, 0.18f, [500, 1700], 0.7f);
            take.Plop(0.1f, 440);
        }) { Wander = 0.07f },
        new(Audios.ContainerIn, Seconds: 0.5f, Volume: 0.4f, take =>
        {
            take.Swish(0, 0.28f, [600, 1300, 2100]);
            take.Knock(0.24f, 420, 0.7f);
        }) { Wander = 0.05f },
        new(Audios.Grab, Seconds: 0.35f, Volume: 0.5f, take =>
        {
            take.Swish(0, 0.11f, [1900, 800], 0.6f);
            take.Thud(0.07f, 260, 0.08f, 0.7f);
            take.Plop(0.09f, 660);
        }) { Wander = 0.07f },
        new(Audios.PlaceWood, Seconds: 0.45f, Volume: 0.65f, take =>
        {
            take.Thud(0, 130, 0.16f, 0.7f);
            take.Knock(0, 260);
            // The gaps shrink from 0.11 to 0.07 seconds while the level drops, as when a plank
            // rocks and settles.
            take.Knock(0.11f, 310, 0.5f);
            take.Knock(0.18f, 290, 0.2f);
        }) { Wander = 0.06f },
        new(Audios.Tolvi_SetHat, Seconds: 1, Volume: 0.55f, take =>
        {
            take.Thud(0, 240, 0.1f);
            take.Plop(0.02f, 420, 0.7f);
            take.Play(Marimba, "E5 G5 C6", 0.08f, 0.21f, 0.8f);
        }),
        new(Audios.Tolvi_SetCloths, Seconds: 1.1f, Volume: 0.55f, take =>
        {
            take.Swish(0, 0.16f, [600, 1500], 0.8f, pan: -0.3f);
            take.Swish(0.13f, 0.18f, [1600, 700], 0.8f, pan: 0.3f);
            take.Play(Guitar, "G4 C5 E5 G5", 0.22f, 0.16f, 0.7f);
        }),
    ];
}
