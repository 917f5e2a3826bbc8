namespace Project.AchievementsSystem;

/// <summary>A service that records achievements. One that cannot reset them or count progress leaves those out.</summary>
public interface IAchievementsHandler
{
    bool IsUnlocked(string id);

    void Unlock(string id);

    void ResetAll()
    {
    }

    void DoProgress(string id, int value)
    {
    }

    void DoProgress(string id, float value)
    {
    }
}
