/*
 * Holds the recipes for magic, rewards and story moments, which lean on written phrases more than
 * the other tables of effects. A phrase is timed by its start and the seconds per bar, and the
 * layers are set so that a chord, thud or sparkle meets the end of a run. Changing a bar length
 * therefore moves that meeting point, and the layers that wait for it have to follow. PlantGrow
 * alone keeps the default echo and lets its pitch wander.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Magic, medals and homecomings.</summary>
internal static class WonderSounds
{
    /// <summary>
    /// Three and a half times the default echo of 0.08.
    /// </summary>
    private const float Hall = 0.28f;

    public static SoundEffect[] All { get; } =
    [
        new(Audios.Medallion, Seconds: 2.6f, Volume: 0.75f, take =>
        {
            // 2093 hertz is C7, so the clink is in tune with the C major notes of bell and harp.
            take.Clink(0, 2093, 0.4f);
            take.Play(Bell, "G5 C6 E6 - - -", 0.03f, 0.7f);
            take.Play(Harp, "C4 G4 C5 E5", 0, 0.3f, 0.6f);
            take.Sparkle(0.4f, 0.7f, 0.25f);
        }) { Echo = Hall },
        new(Audios.AllMedals, Seconds: 5, Volume: 0.9f, take =>
        {
            take.Play(Bell, "C5 D5 E5 G5 A5 | C5+G5+C6+E6", 0, 1.5f);
            take.Play(Strings, "G3+D4+A4 | C3+G3+E4+C5", 0, 1.5f, 0.6f);
            // Starts at 1.5, the length of one bar above, so that the run rises out of the second
            // chord of bell and strings.
            take.Play(Harp, "C3 G3 C4 E4 G4 C5 E5 G5", 1.5f, 0.6f, 0.6f);
            take.Sparkle(1.7f, 1.6f, 0.3f);
        }) { Echo = Hall },
        new(Audios.FairyAppear, Seconds: 2.2f, Volume: 0.55f, take =>
        {
            take.Play(MusicBox, "E5 G5 A5 C6 D6 E6 G6", 0, 0.42f);
            take.Swish(0, 0.6f, [2000, 5000], 0.25f);
            take.Sparkle(0.4f, 0.7f, 0.6f);
        }) { Echo = Hall },
        new(Audios.RaimbowBridge, Seconds: 4.2f, Volume: 0.7f, take =>
        {
            take.Play(Harp, "C4 D4 E4 G4 A4 C5 D5 | E5 G5 A5 C6 D6 E6 G6", 0, 0.75f);
            take.Play(Strings, "C4+G4+E5", 0.3f, 2.2f, 0.8f);
            take.Sparkle(1.4f, 1.4f, 0.5f);
        }) { Echo = Hall },
        new(Audios.PlantGrow, Seconds: 1.3f, Volume: 0.55f, take =>
        {
            // The glide triples its pitch, from 260 to 780 hertz, and ends at 0.45, where the
            // marimba answers it.
            take.Lay(new Wave(0.45f).AddTone([260, 330, 520, 780], [1, 0.25f, 0.1f], 0.03f).Swelling(0.7f), 0, 0.5f);
            take.Rustle(0.2f, 0.35f, 2600, 0.4f);
            take.Plop(0.42f, 600);
            take.Play(Marimba, "G5 C6", 0.45f, 0.16f, 0.8f);
        }) { Wander = 0.02f },
        new(Audios.VoodooSwap, Seconds: 1.4f, Volume: 0.6f, take =>
        {
            // One glide climbs from D4 to A5 on one side while its partner falls from A5 to D4 on
            // the other, so the voices seem to change places. The closing D4+A4 uses the same
            // notes.
            take.Lay(new Wave(0.6f).AddTone([294, 440, 880], [1, 0.2f], 0.04f).Swelling(), 0, 0.7f, pan: -0.5f);
            take.Lay(new Wave(0.6f).AddTone([880, 587, 294], [1, 0.2f], 0.04f).Swelling(), 0, 0.7f, pan: 0.5f);
            take.Swish(0.1f, 0.5f, [600, 2500], 0.5f);
            take.Plop(0.55f, 300);
            take.Play(Marimba, "D4+A4", 0.56f, 0.3f);
        }) { Echo = Hall },
        new(Audios.BrotherhoodCaveOpen, Seconds: 3.6f, Volume: 0.85f, take =>
        {
            take.Rumble(0, 2.5f);
            take.Creak(0.1f, 2.1f, [19, 27, 23, 30], 300, 0.5f);
            take.Rustle(0.3f, 2, 800, 0.3f);
            // The creak started at 0.1 ends at 2.2, and the thud and bell mark that stop while the
            // rumble runs on to 2.5.
            take.Thud(2.2f, 80, 0.6f);
            take.Play(Bell, "A3+E4", 2.2f, 1, 0.4f);
        }) { Echo = Hall },
        new(Audios.BrotherhoodstatueAppear, Seconds: 4, Volume: 0.75f, take =>
        {
            take.Rumble(0, 1.5f, 0.8f);
            // A2, E3, A3 and E4: roots and fifths without a third, so the chord is neither major
            // nor minor. A single pitch for each voice makes it hold its note.
            foreach (float hertz in (float[])[110, 164.8f, 220, 329.6f])
            {
                take.Call(0.5f, 2.8f, [hertz], [350, 750, 500], 0.45f);
            }

            take.Play(Bell, "A4 E5", 1.1f, 0.7f, 0.7f);
        }) { Echo = Hall },
        new(Audios.Eclipse, Seconds: 7, Volume: 0.7f, take =>
        {
            take.Play(Strings, "A2+E3+C4 | D3+A3+E4 | C3+G3+E4", 0, 1.8f);
            // These bars are shorter than those of the strings, so the bell starts 0.1 seconds
            // behind them and reaches its third bar 0.3 ahead, at 3.3 against 3.6.
            take.Play(Bell, "E5 D5 C5 | A4 | G4 C5 E5", 0.1f, 1.6f, 0.6f);
            take.Swish(0, 5.5f, [900, 300, 250, 1200], 0.3f);
        }) { Echo = Hall },
        new(Audios.VasheenEvolution, Seconds: 3.6f, Volume: 0.7f, take =>
        {
            take.Play(MusicBox, "C5 E5 G5 D5 G5 A5 | E5 A5 C6 G5 C6 D6", 0, 0.6f, 0.7f);
            // The flute's second bar starts at 0.3 + 0.9 = 1.2, just as the music box finishes and
            // the bell and sparkle come in.
            take.Play(Flute, "E5 G5 | C6+E5 -", 0.3f, 0.9f, 0.6f);
            take.Play(Bell, "C5+G5+E6", 1.2f, 1);
            take.Sparkle(1.2f, 1.2f, 0.4f);
        }) { Echo = Hall },
        new(Audios.WitchEvolution, Seconds: 3.4f, Volume: 0.7f, take =>
        {
            take.Bubbles(0, 1.1f, 18, 300, 0.7f);
            take.Play(Marimba, "A3 C4 D#4 E4 A4 C5 D#5 E5", 0.1f, 1, 0.7f);
            take.Swish(0.5f, 0.8f, [400, 900, 3000], 0.5f);
            take.Thud(1.15f, 110, 0.4f, 0.8f);
            take.Play(Bell, "A4+E5+C6", 1.15f, 1);
        }) { Echo = Hall },
        new(Audios.Ending_VillagersShowUp, Seconds: 3.2f, Volume: 0.65f, take =>
        {
            take.Scatter(0, 2.4f, 70, (at, fade) =>
                take.Pat(at, 0.06f, take.Between(900, 1900), 0.6f * fade, take.AnySide()));
            take.Scatter(0.1f, 1.3f, 9, (at, fade) =>
            {
                // Drawn once and kept, so that the four points of the cheer hold their ratios: 400
                // gives 400, 540, 520 and 400. A draw for each point would break the shape.
                float hertz = take.Between(240, 520);
                take.Call(at, 0.8f, [hertz, 1.35f * hertz, 1.3f * hertz, hertz], [450, 950, 1500], 0.6f * fade);
            });
        }) { Echo = Hall },
        new(Audios.Ending_DadCloudShowsUp, Seconds: 5.5f, Volume: 0.75f, take =>
        {
            take.Swish(0, 3.5f, [1800, 900, 450], 0.35f);
            take.Play(Harp, "A6 G6 D6 C6 A5 G5 | D5 C5 A4 G4 D4 C4", 0, 0.9f, 0.6f);
            take.Play(Strings, "F3+C4+A4", 1.2f, 2.8f, 0.7f);
            take.Play(Bell, "A4 C5 F5 -", 1.9f, 1.6f);
        }) { Echo = Hall },
    ];
}
