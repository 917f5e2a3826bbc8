/*
 * Turns an enum member into its name and hands that to the single handler, so callers never deal
 * with the service or its string identifiers.
 */
namespace Project.AchievementsSystem;

/// <summary>Where the game reports its achievements, whichever service records them.</summary>
public static class Achievements
{
    private static readonly IAchievementsHandler handler = new MobileAchievementHandler();

    public static void Unlock(Achievement achievement)
    {
        if (achievement != Achievement.test)
        {
            handler.Unlock(achievement.ToString());
        }
    }

    public static bool IsUnlock(Achievement achievement) => handler.IsUnlocked(achievement.ToString());

    public static void ResetALl() => handler.ResetAll();

    /// <summary>
    /// MobileAchievementHandler defines neither DoProgress nor ResetAll, so with it these calls end
    /// in the interface's empty defaults.
    /// </summary>
    public static void DoProgress(Achievement achievement, int value) =>
        handler.DoProgress(achievement.ToString(), value);

    public static void DoProgress(Achievement achievement, float value) =>
        handler.DoProgress(achievement.ToString(), value);
}
