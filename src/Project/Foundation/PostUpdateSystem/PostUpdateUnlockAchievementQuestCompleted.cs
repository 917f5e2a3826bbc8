/*
 * Checks its quest after each load and unlocks the achievement if the quest is completed, which
 * covers saves where that happened without the achievement being reported.
 */
namespace Project.PostUpdateSystem;

/// <summary>Reports an achievement whose quest is already completed.</summary>
public sealed class PostUpdateUnlockAchievementQuestCompleted : PostLoadGrant
{
    public required Achievement achievement;
    public QuestData? requiredQuest;

    protected override void Grant()
    {
        // Without a quest nothing is unlocked, whereas PostUpdateUniqueStickerSpawner takes a
        // missing quest as no condition at all.
        if (requiredQuest is not null && Global.Quests.IsQuestCompleted(requiredQuest))
        {
            // Runs again on every later load, so the same achievement can be reported many times.
            Achievements.Unlock(achievement);
        }
    }
}
