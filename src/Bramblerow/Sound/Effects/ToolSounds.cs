/*
 * Holds the recipes for hand tools, water, trees and moving machinery. Most tell a small action in
 * order, with the blow or catch timed to where the sweep or creak before it ends, so moving one
 * start time usually means moving its neighbours. Rubble serves both the breaking rocks and the
 * bomb, and Winch both ways of the bridge. Where a Scatter lambda ignores its second argument, the
 * sounds keep an even level instead of dying away.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Work: digging, chopping, watering, and the valley's few machines.</summary>
internal static class ToolSounds
{
    public static SoundEffect[] All { get; } =
    [
        new(Audios.Crop, Seconds: 0.55f, Volume: 0.6f, take =>
        {
            take.Rustle(0, 0.2f, 900, 0.7f);
            take.Creak(0, 0.2f, [60, 130], 700, 0.4f);
            // Comes just before the creak ends at 0.2, when the slips are at their fastest, so
            // that the strain seems to give way.
            take.Plop(0.19f, 330);
        }) { Wander = 0.08f },
        new(Audios.Cut, Seconds: 0.5f, Volume: 0.6f, take =>
        {
            take.Swish(0, 0.1f, [1200, 3000], 0.4f);
            take.Knock(0.08f, 340);
            take.Rustle(0.09f, 0.16f, 2000, 0.5f);
        }) { Wander = 0.08f },
        new(Audios.Shovel, Seconds: 1.2f, Volume: 0.55f, take =>
        {
            // Two strokes, each with the blade going in and then, 0.27 seconds later, a lower
            // rustle of earth. The first stroke is over at 0.45, so the second at 0.5 does not run
            // into it.
            foreach (float at in (float[])[0, 0.5f])
            {
                take.Clink(at, 1150, 0.2f);
                take.Thud(at + 0.02f, 140, 0.14f, 0.7f);
                take.Rustle(at, 0.18f, 1500);
                take.Rustle(at + 0.27f, 0.18f, 600, 0.6f);
            }
        }) { Wander = 0.05f },
        new(Audios.SFX_Pickaxe, Seconds: 0.6f, Volume: 0.55f, take =>
        {
            take.Clink(0, 1480);
            take.Thud(0, 190, 0.09f, 0.7f);
            take.Rustle(0.02f, 0.2f, 1900, 0.4f);
        }) { Wander = 0.07f, Variants = 2 },
        new(Audios.SFX_BreakingRocks, Seconds: 1.3f, Volume: 0.75f, take =>
        {
            take.Thud(0, 100, 0.45f);
            take.Pat(0, 0.12f, 1400, 0.6f);
            Rubble(take, at: 0.05f, seconds: 0.85f);
        }) { Wander = 0.06f },
        new(Audios.Bomb, Seconds: 2, Volume: 1, take =>
        {
            take.Thud(0, 72, 0.9f);
            // The cut-off falls from 2400 to 150 hertz, so the blast opens bright and sinks into a
            // rumble.
            take.Lay(take.Noise(1.4f).LowPass(2400, 600, 300, 150).Struck(0.006f));
            Rubble(take, at: 0.35f, seconds: 1.1f, level: 0.4f);
        }) { Wander = 0.04f, Echo = 0.2f },
        new(Audios.FishingRod, Seconds: 1.2f, Volume: 0.55f, take =>
        {
            take.Splash(0, 0.5f);
            // The pitch follows the time, which counts from the start of the clip and not of the
            // scatter: about 1375 hertz at 0.15 seconds and 1625 near 0.65.
            take.Scatter(0.15f, 0.5f, 14, (at, _) => take.Knock(at, 1300 + 500 * at, 0.25f));
            take.Swish(0.5f, 0.3f, [900, 2800], 0.45f);
        }),
        new(Audios.WateredCan, Seconds: 1.2f, Volume: 0.55f, take =>
        {
            take.Splash(0, 0.5f, 0.7f);
            // The drops rise from about 283 hertz at 0.15 seconds towards 577 at 0.85, as in a
            // vessel filling up.
            take.Scatter(0.15f, 0.7f, 8, (at, _) => take.Plop(at, 220 + 420 * at, 0.9f));
        }) { Wander = 0.05f },
        new(Audios.EmptyCan, Seconds: 1.3f, Volume: 0.5f, take =>
        {
            take.Swish(0, 1, [2600, 1900, 1300], 0.7f);
            take.Bubbles(0.05f, 0.9f, 34, 1100, 0.5f);
            // The reverse of the filling can: from 420 hertz at the start down to about 264 near
            // 0.6 seconds.
            take.Scatter(0, 0.6f, 4, (at, _) => take.Plop(at, 420 - 260 * at, 0.7f));
        }) { Wander = 0.05f },
        new(Audios.Splash, Seconds: 0.9f, Volume: 0.55f, take => take.Splash(0, 0.7f)) { Wander = 0.1f, Variants = 2 },
        new(Audios.LeavesShake, Seconds: 0.6f, Volume: 0.35f, take => take.Rustle(0, 0.42f, 3000))
        {
            Wander = 0.1f,
            Variants = 2,
        },
        new(Audios.TreeShaking, Seconds: 1.3f, Volume: 0.5f, take =>
        {
            take.Knock(0, 170, 0.7f);
            take.Creak(0.05f, 0.5f, [38, 60, 42], 480, 0.4f);
            take.Rustle(0, 0.45f, 2400);
            // Each rustle starts 0.15 seconds before the last one ends, so the leaves fade without
            // a gap.
            take.Rustle(0.3f, 0.45f, 2800, 0.8f);
            take.Rustle(0.6f, 0.45f, 2500, 0.5f);
        }) { Wander = 0.06f },
        new(Audios.Crafting, Seconds: 1.8f, Volume: 0.55f, take =>
        {
            take.Creak(0, 0.22f, [70, 110], 1300, 0.5f);
            take.Swish(0, 0.22f, [1500, 2300], 0.4f);
            // The way back of the saw stroke above, with both the creak and the sweep falling
            // where they rose before.
            take.Creak(0.24f, 0.22f, [100, 65], 1100, 0.5f);
            take.Swish(0.24f, 0.22f, [2100, 1300], 0.4f);
            take.Knock(0.55f, 390);
            take.Knock(0.72f, 410);
            take.Knock(0.89f, 450);
            take.Play(MusicBox, "G5 C6", 1.02f, 0.16f, 0.5f);
        }),
        new(Audios.Lever, Seconds: 0.7f, Volume: 0.65f, take =>
        {
            take.Creak(0, 0.3f, [45, 95], 800, 0.5f);
            take.Scatter(0, 0.25f, 4, (at, _) => take.Knock(at, 880, 0.3f));
            take.Knock(0.3f, 240);
            take.Clink(0.3f, 930, 0.3f);
        }),
        new(Audios.BridgeOpen, Seconds: 2, Volume: 0.65f, take => Winch(take, slips: [32, 48, 70], landing: 150)),
        new(Audios.BridgeClose, Seconds: 2, Volume: 0.75f, take => Winch(take, slips: [70, 48, 32], landing: 95)),
        new(Audios.BigButtonPressed, Seconds: 1.1f, Volume: 0.75f, take =>
        {
            take.Knock(0, 330, 0.6f);
            take.Rumble(0, 0.3f, 0.5f);
            take.Thud(0.2f, 105, 0.35f);
            take.Play(Marimba, "C4+G4", 0.2f, 0.3f, 0.6f);
        }) { Echo = 0.22f },
    ];

    /// <summary>
    /// Loose stones: a bed of rustling with twelve knocks of random pitch over the same span. The
    /// level scales both, and Scatter makes the knocks fainter towards the end.
    /// </summary>
    private static void Rubble(Take take, float at, float seconds, float level = 1)
    {
        take.Rustle(at, seconds, 900, 0.5f * level);
        take.Scatter(at, seconds, 12, (time, fade) => take.Knock(time, take.Between(220, 700), 0.6f * level * fade));
    }

    /// <summary>
    /// The slips set how the creak speeds up or slows down, and landing is the pitch in hertz of
    /// the final thud. Opening and closing pass the same slips in opposite order.
    /// </summary>
    private static void Winch(Take take, float[] slips, float landing)
    {
        take.Creak(0, 1.3f, slips, 520, 0.5f);
        // The scatter stops at 1.2 so that the last ratchet click starts before the landing at
        // 1.3, where the creak ends.
        take.Scatter(0, 1.2f, 13, (at, _) => take.Clink(at, take.Between(820, 1050), 0.16f));
        take.Thud(1.3f, landing, 0.4f);
        // Both knocks take their pitch from the landing, so a heavier one stays heavy throughout:
        // 150 gives 300 and 330 hertz, 95 gives 190 and 209.
        take.Knock(1.3f, 2 * landing, 0.7f);
        take.Knock(1.44f, 2.2f * landing, 0.3f);
    }
}
