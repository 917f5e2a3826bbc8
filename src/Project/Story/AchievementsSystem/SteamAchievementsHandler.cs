namespace Project.AchievementsSystem;

/// <summary>Holds the place of a store build's handler. It records nothing.</summary>
public sealed class SteamAchievementsHandler : IAchievementsHandler
{
    public bool IsUnlocked(string id) => false;

    public void Unlock(string id)
    {
    }
}
