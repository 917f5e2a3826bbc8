/*
 * Supplies the text keys that BaseMinigame speaks after a match, and leaves the match, the score
 * and the prizes to that class.
 */
namespace Project.Minigames.ArcheryGame;

/// <summary>The host of the archery range.</summary>
public sealed class ArcheryMinigame : BaseMinigame
{
    /// <summary>
    /// The only one of these texts in which BaseMinigame replaces "&lt;score&gt;" with the points
    /// made.
    /// </summary>
    public string onMatchFinishedKeyDialogue = "Archery_Minigame_CurrentScore";
    public string notEnoughPointsForRewardKeyDialogue = "Archery_Minigame_NotEnoughPoints";
    public string giveRewardKeyDialogue = "Archery_Minigame_TakeReward";
    public string noMoreRewardsKeyDialogue = "Archery_Minigame_NoMoreRewards";

    protected override string OnMatchFinishedKeyDialogue => onMatchFinishedKeyDialogue;

    protected override string NotEnoughPointsForRewardKeyDialogue => notEnoughPointsForRewardKeyDialogue;

    protected override string GiveRewardKeyDialogue => giveRewardKeyDialogue;

    protected override string NoMoreRewardsKeyDialogue => noMoreRewardsKeyDialogue;
}
