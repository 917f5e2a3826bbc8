/*
 * Answers every query with "not unlocked" and ignores unlocks, leaving only a warning when it is
 * constructed.
 */
namespace Project.AchievementsSystem;

/// <summary>For a build without achievements.</summary>
public sealed class EmptyAchievementHandler : IAchievementsHandler
{
    public EmptyAchievementHandler() => Log.Warning("Using EmptyAchievementHandler");

    public bool IsUnlocked(string id) => false;

    public void Unlock(string id)
    {
    }
}
