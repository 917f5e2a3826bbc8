namespace Project.AchievementsSystem;

/// <summary>The achievements. A member's name is the identifier it is recorded under, so it must not change.</summary>
public enum Achievement
{
    /// <summary>Stands for "none" and is never reported.</summary>
    test,
    bmrw_medal_joy,
    bmrw_medal_love,
    bmrw_medal_safety,
    bmrw_medal_selfconfidence,
    bmrw_medal_perseverance,
    bmrw_father,
    bmrw_vasheen_sisters,
    bmrw_electricity_restored,
    bmrw_lost_brotherhood,
    bmrw_sticker_collector,
    bmrw_hidden_treasure,
    bmrw_rainbow,
    bmrw_ritual,
    bmrw_brotherhood_dark,
    bmrw_brotherhood_light,
    bmrw_trophy_archer,
    bmrw_trophy_tennis,
}
