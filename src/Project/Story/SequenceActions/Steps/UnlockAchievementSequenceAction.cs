/*
 * Unlocks the chosen achievement as a step of a sequence, which goes on after one frame.
 */
namespace Project.SequenceActions;

/// <summary>Awards an achievement.</summary>
public sealed class UnlockAchievementSequenceAction : InstantSequenceAction
{
    public required Achievement achievement;

    public override void RefreshEditorName() => SetEditorName($"Unlock {achievement}");

    protected override void Perform() => Achievements.Unlock(achievement);
}
