/*
 * Holds the recipes for buttons, page turns, the map and the shop, made of knocks, paper noises
 * and short phrases. Each lambda places its layers on a Take by start time, and the record's
 * Volume then sets how loud the mastered result plays. The two album entries share TurnPage and
 * differ only in the side they pass to it. Recipes without a Wander play at the same pitch each
 * time.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Buttons, pages and the shop: wood and paper, with a note or two.</summary>
internal static class InterfaceSounds
{
    public static SoundEffect[] All { get; } =
    [
        new(Audios.Click, Seconds: 0.2f, Volume: 0.45f, take =>
        {
            take.Knock(0, 760);
            take.Plop(0.012f, 520, 0.6f);
        }) { Wander = 0.05f },
        new(Audios.UpdateOptionsSliderFeedbackSound, Seconds: 0.45f, Volume: 0.5f, take =>
            take.Play(Pizzicato, "G5", 0, 0.15f)) { Wander = 0.01f },
        new(Audios.OpenDialogue, Seconds: 0.35f, Volume: 0.4f, take =>
        {
            take.Plop(0, 390, 0.8f);
            take.Plop(0.07f, 590);
        }) { Wander = 0.07f },
        new(Audios.Done, Seconds: 2.2f, Volume: 0.75f, take =>
        {
            take.Play(Marimba, "G4 C5 E5 G5 | . E5 G5+C6 -", 0, 0.4f);
            // The marimba's second bar starts at 0.4 and its chord falls on the third quarter, at
            // 0.6, so the harp joins exactly there.
            take.Play(Harp, "C4+G4+E5", 0.6f, 0.5f, 0.7f);
            take.Sparkle(0.65f, 0.5f, 0.25f);
        }) { Echo = 0.18f },
        new(Audios.AlbumChangePage_Left, Seconds: 0.5f, Volume: 0.4f, take => TurnPage(take, towards: -0.5f))
        {
            Wander = 0.06f,
        },
        new(Audios.AlbumChangePage_Right, Seconds: 0.5f, Volume: 0.4f, take => TurnPage(take, towards: 0.5f))
        {
            Wander = 0.06f,
        },
        new(Audios.StickerFinder_NotFound, Seconds: 0.9f, Volume: 0.5f, take =>
        {
            take.Play(Clarinet, "E4 . C4 - -", 0, 0.5f);
            take.Play(Pizzicato, "E4 . C4 - -", 0, 0.5f, 0.6f);
        }),
        new(Audios.OpenMap, Seconds: 1.3f, Volume: 0.5f, take =>
        {
            take.Rustle(0, 0.35f, 2200);
            take.Swish(0.05f, 0.35f, [700, 1800], 0.7f);
            take.Pat(0.36f, 0.09f, 900);
            take.Play(Harp, "D4 G4 D5", 0.2f, 0.25f, 0.7f);
        }),
        new(Audios.Trade_CatalogueButton, Seconds: 0.3f, Volume: 0.45f, take =>
        {
            take.Pat(0, 0.06f, 2000, 0.6f);
            take.Knock(0.04f, 590);
        }) { Wander = 0.06f },
        new(Audios.Trade_Buy, Seconds: 1.5f, Volume: 0.6f, take =>
        {
            // Scatter hands over times already counted from the start of the clip. The fifth clink
            // falls before 0.25 seconds but rings for 0.35, so the bell enters over the coins.
            take.Scatter(0, 0.25f, 5, (at, fade) => take.Clink(at, take.Between(2100, 3000), 0.5f * fade));
            take.Play(Bell, "G5 C6+E6", 0.2f, 0.24f);
        }),
        new(Audios.Trade_EnableShop, Seconds: 1.3f, Volume: 0.45f, take =>
        {
            take.Swish(0, 0.22f, [500, 1400], 0.5f);
            take.Play(Bell, "E6 G6 E6 G6", 0.08f, 0.3f);
        }),
        new(Audios.Trade_DisableShop, Seconds: 1, Volume: 0.4f, take =>
        {
            // The sweep of Trade_EnableShop turned round, falling instead of rising, with the
            // knock placed where it ends.
            take.Swish(0, 0.22f, [1400, 500], 0.5f);
            take.Play(MusicBox, "G6 D6", 0, 0.2f, 0.7f);
            take.Knock(0.22f, 300);
        }),
    ];

    /// <summary>
    /// Takes -0.5 or 0.5 and uses it both as the pan of the landing side and to tint the pitch: the
    /// sweep peaks at 2200 hertz for one and 3000 for the other.
    /// </summary>
    private static void TurnPage(Take take, float towards)
    {
        take.Rustle(0, 0.12f, 3000, 0.5f);
        take.Swish(0.02f, 0.2f, [1200, 2600 + 800 * towards], 0.8f, -towards);
        // Starts on the pitch the first sweep ends with and overlaps it by 0.1 seconds, so that
        // the two are heard as one page crossing over.
        take.Swish(0.12f, 0.2f, [2600 + 800 * towards, 900], 0.7f, towards);
        take.Pat(0.28f, 0.08f, 600, 0.9f, towards);
    }
}
