/*
 * Unlocks by a chain of callbacks: load the known achievements, report the id at 100 percent if it
 * is not yet completed, then open the achievements view. Signed out, Unlock drops the request, and
 * nothing here repeats it later.
 */
namespace Project.AchievementsSystem;

/// <summary>Reports achievements to the game services, and shows them whenever there is a new one.</summary>
public sealed class MobileAchievementHandler : IAchievementsHandler
{
    public bool IsUnlocked(string id) => Engine.Account.HasCompleted(id);

    public void Unlock(string id)
    {
        if (!Engine.Account.IsSignedIn)
        {
            return;
        }

        Engine.Account.LoadAchievements((achievements, error) =>
        {
            // An id missing from the loaded list is still reported; a completed one is not, which
            // also keeps the view from opening again.
            if (error is null && !achievements.Any(known => known.id == id && known.IsCompleted))
            {
                Engine.Account.Report(id, percent: 100, OnReported);
            }
        });
    }

    private static void OnReported(string? error)
    {
        if (error is not null)
        {
            Log.Info("Request to submit progress failed with error. Error: " + error);
            return;
        }

        Log.Info("Request to submit progress finished successfully.");
        Engine.Account.ShowAchievements(() => Log.Info("Achievements view closed"));
    }
}
