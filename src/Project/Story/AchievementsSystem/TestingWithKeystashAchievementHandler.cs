/*
 * Stores a flag of 1 for each unlocked achievement, plus one comma-separated list of the flags'
 * names. The list exists because ResetAll needs to know which entries to remove. Progress is only
 * logged, never stored.
 */
namespace Project.AchievementsSystem;

/// <summary>Keeps achievements among the preferences and logs every call, for trying the game's triggers out.</summary>
public sealed class TestingWithKeystashAchievementHandler : IAchievementsHandler
{
    public const string UnlockedAchievementListKey = "Dummy_Achievements_Keys";

    public TestingWithKeystashAchievementHandler() => Log.Warning("Using TestingWithKeystashAchievementHandler");

    private static string[] StoredFlags =>
        Engine.Keystash.Get(UnlockedAchievementListKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public bool IsUnlocked(string id)
    {
        // A flag that was never set reads as 0, hence locked.
        bool isUnlocked = Engine.Keystash.Get(FlagOf(id), 0) > 0;
        Log.Info($"Achievement {id} is unlocked? {isUnlocked}");
        return isUnlocked;
    }

    public void Unlock(string id)
    {
        if (IsUnlocked(id))
        {
            Log.Info($"Achievement {id} already unlocked");
            return;
        }

        Engine.Keystash.Set(FlagOf(id), 1);
        // The list holds flag names, not ids: bmrw_ritual goes in as Dummy_bmrw_ritual, so
        // ResetAll can remove entries as they stand. An id must not contain a comma.
        Engine.Keystash.Set(UnlockedAchievementListKey, string.Join(',', [.. StoredFlags, FlagOf(id)]));
        Log.Info($"Achievement {id} unlocked!");
    }

    public void ResetAll()
    {
        Log.Info("Resetting all unlocked achievements...");
        foreach (string flag in StoredFlags)
        {
            Engine.Keystash.Remove(flag);
        }
    }

    /// <summary>
    /// The cast selects the float overload; without it this method would call itself endlessly.
    /// </summary>
    public void DoProgress(string id, int value) => DoProgress(id, (float)value);

    public void DoProgress(string id, float value) =>
        Log.Info(FormattableString.Invariant($"Called {nameof(DoProgress)} for {id} with value {value}"));

    private static string FlagOf(string id) => "Dummy_" + id;
}
