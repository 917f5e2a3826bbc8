/*
 * Supplies BaseMinigame with the dialogue keys of this host. Each public field holds a default
 * that other code can replace, and the matching override reads the field at every call, so a later
 * change to a field counts from the next read.
 */
namespace Project.Minigames.TennisGame;

/// <summary>The raccoon as the host of the tennis matches.</summary>
public sealed class TennisMinigame : BaseMinigame
{
    public string onMatchFinishedKeyDialogue = "Racoon_Tennis_CurrentScore";
    public string notEnoughPointsForRewardKeyDialogue = "Racoon_Tennis_NotEnoughPoints";
    public string giveRewardKeyDialogue = "Racoon_Tennis_TakeReward";
    public string noMoreRewardsKeyDialogue = "Racoon_Tennis_NoMoreRewards";

    protected override string OnMatchFinishedKeyDialogue => onMatchFinishedKeyDialogue;

    protected override string NotEnoughPointsForRewardKeyDialogue => notEnoughPointsForRewardKeyDialogue;

    protected override string GiveRewardKeyDialogue => giveRewardKeyDialogue;

    protected override string NoMoreRewardsKeyDialogue => noMoreRewardsKeyDialogue;
}
