/*
 * Ties each achievement to a picture, and works out its text keys and whether it is earned. The
 * toast and the achievements window both go through All, so its order is the order of the cards
 * and of the announcements. Nothing about progress is kept here: IsEarned and Tally ask
 * Achievements at each read.
 */
namespace Bramblerow;

/// <summary>An achievement as the player sees it. Its texts go by its name.</summary>
public sealed record Badge(Achievement Achievement, Sprite Picture)
{
    public static IReadOnlyList<Badge> All { get; } =
    [
        new(Achievement.bmrw_medal_joy, Things.MedalOfJoy.Picture),
        new(Achievement.bmrw_medal_perseverance, Things.MedalOfPerseverance.Picture),
        new(Achievement.bmrw_medal_safety, Things.MedalOfSafety.Picture),
        new(Achievement.bmrw_medal_love, Things.MedalOfLove.Picture),
        new(Achievement.bmrw_medal_selfconfidence, Things.MedalOfSelfConfidence.Picture),
        new(Achievement.bmrw_father, Things.Flame.Picture),
        new(Achievement.bmrw_electricity_restored, Things.Cog.Picture),
        new(Achievement.bmrw_vasheen_sisters, Things.Bluebell.Picture),
        new(Achievement.bmrw_ritual, Things.WitchHat.Picture),
        new(Achievement.bmrw_lost_brotherhood, Things.Statue.Picture),
        new(Achievement.bmrw_brotherhood_light, Things.Sun.Picture),
        new(Achievement.bmrw_brotherhood_dark, Things.Moon.Picture),
        new(Achievement.bmrw_rainbow, Things.RainCloud.Picture),
        new(Achievement.bmrw_hidden_treasure, Things.Crown.Picture),
        new(Achievement.bmrw_trophy_archer, Things.ArcheryTrophy.Picture),
        new(Achievement.bmrw_trophy_tennis, Things.TennisTrophy.Picture),
        new(Achievement.bmrw_sticker_collector, Drawings.Named("Ui/album")),
    ];

    /// <summary>How many are earned, out of how many.</summary>
    public static string Tally => $"{All.Count(badge => badge.IsEarned)} / {All.Count}";

    /// <summary>
    /// The enum member's name is the translation key, so renaming a member also changes its keys:
    /// bmrw_ritual gives "bmrw_ritual" here and "bmrw_ritual_hint" below.
    /// </summary>
    public string TitleKey => Achievement.ToString();

    public string HintKey => $"{Achievement}_hint";

    public bool IsEarned => Achievements.IsUnlock(Achievement);
}
