/*
 * Lists the short sounds of the archery and tennis contests, each with a length, a volume and a
 * recipe that layers knocks, noise and notes in a Take. The instruments come from the static
 * using. Unlike the loops in Ambience, each plays once, so what a recipe lays down should fit
 * within its Seconds.
 */
using static Bramblerow.Instruments;

namespace Bramblerow;

/// <summary>Archery and tennis.</summary>
internal static class ContestSounds
{
    public static SoundEffect[] All { get; } =
    [
        new(Audios.SFX_CrossBow, Seconds: 0.6f, Volume: 0.6f, take =>
        {
            // The knock, the string and the swish start a hundredth of a second apart, so they are
            // heard as one shot that flies off.
            take.Knock(0, 620, 0.6f);
            take.Play(Pizzicato, "A2", 0.01f, 0.2f);
            take.Swish(0.02f, 0.28f, [2800, 1100], 0.45f);
        }) { Wander = 0.06f },
        new(Audios.SFX_ArrowHit, Seconds: 0.55f, Volume: 0.55f, take =>
        {
            take.Knock(0, 310);
            take.Lay(new Wave(0.42f).AddTone([190, 170], [1, 0.6f, 0.4f, 0.2f]).Trembling(26, 0.9f).Struck(), 0, 0.6f);
        }) { Wander = 0.08f },
        new(Audios.ArrowTargetHit, Seconds: 1.2f, Volume: 0.6f, take =>
        {
            take.Thud(0, 200, 0.1f);
            take.Pat(0, 0.08f, 1700, 0.5f);
            // One of four pairs of notes is drawn, so hits in a row need not sound alike.
            take.Play(Bell, take.OneOf("C6 G6", "D6 A6", "E6 G6", "A5 E6"), 0.04f, 0.14f, 0.7f);
        }) { Wander = 0.005f, Variants = 3 },
        new(Audios.TennisStarted, Seconds: 1.4f, Volume: 0.6f, take =>
        {
            // Both parts last 0.8 seconds, in eight steps for the flute and four for the marimba,
            // so the flute's C6 and the marimba's chord meet at 0.4.
            take.Play(Flute, "G5 . G5 . C6 - - -", 0, 0.8f, 0.7f);
            take.Play(Marimba, "G4 G4 C5+E5 -", 0, 0.8f);
        }) { Echo = 0.15f },
        new(Audios.TennisEnded, Seconds: 1.8f, Volume: 0.6f, take =>
        {
            // Arranged in the same way: the flute's last note and the marimba's chord both come at
            // 0.55 and are held.
            take.Play(Flute, "C6 A5 G5 D5 C5 - - -", 0, 1.1f, 0.7f);
            take.Play(Marimba, "E5 G4 C4+G4+E5 -", 0, 1.1f);
        }) { Echo = 0.15f },
        new(Audios.TennisBlockShowsUp, Seconds: 0.55f, Volume: 0.45f, take =>
        {
            take.Plop(0, 310);
            take.Play(Pizzicato, "C5 G5", 0.02f, 0.12f, 0.8f);
        }) { Wander = 0.03f },
        new(Audios.TennisBlockGone, Seconds: 0.55f, Volume: 0.45f, take =>
        {
            take.Swish(0, 0.22f, [2200, 600], 0.6f);
            // The two notes of the block's arrival in reverse, so it falls where that rose.
            take.Play(Pizzicato, "G5 C5", 0, 0.12f);
        }) { Wander = 0.03f },
        new(Audios.TennisHitRacket, Seconds: 0.3f, Volume: 0.7f, take =>
        {
            take.Thud(0, 330, 0.08f);
            take.Knock(0, 560, 0.7f);
            take.Pat(0, 0.03f, 2100, 0.3f);
        }) { Wander = 0.08f, Variants = 2 },
        new(Audios.TennisHitWall, Seconds: 0.3f, Volume: 0.5f, take =>
        {
            // Lower in both thud and knock than the racket, which tells the two hits apart by ear.
            take.Thud(0, 210, 0.1f);
            take.Knock(0, 350, 0.4f);
        }) { Wander = 0.08f, Variants = 2 },
        new(Audios.TennisHitPlayerGoal, Seconds: 1, Volume: 0.6f, take =>
        {
            take.Thud(0, 140, 0.16f);
            take.Rustle(0, 0.15f, 1200, 0.5f);
            // Three falling notes after the thud, the last held until 0.64.
            take.Play(Clarinet, "G4 E4 C4 -", 0.08f, 0.56f, 0.6f);
        }),
    ];
}
