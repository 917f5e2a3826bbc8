/*
 * Takes a match from its start to its prize. TryToStartMatch activates the controller and listens
 * for its end; an ordinary end runs ConcludeMatch, which tells the score, speaks a line about the
 * prizes and may hand one over, while a forced end only unsubscribes. Prizes already given are
 * recognised by their state keys, and subclasses supply the text keys.
 */
using System.Globalization;

namespace Project.Minigames;

/// <summary>The character's side of a minigame: starts a match, tells the score and gives at most one prize.</summary>
public abstract class BaseMinigame : Component
{
    private const float ZoomSize = 8;

    public required MinigameController controller;
    public required StateKeysController stateKeysController;

    /// <summary>The prizes, in the order in which they are given.</summary>
    public required MinigameRewardData[] rewards;

    public required BaseDialogue dialogue;

    private bool isMatchStarted;

    /// <summary>Whether matches may start.</summary>
    public bool IsActive { get; private set; }

    protected abstract string OnMatchFinishedKeyDialogue { get; }

    protected abstract string NotEnoughPointsForRewardKeyDialogue { get; }

    protected abstract string GiveRewardKeyDialogue { get; }

    protected abstract string NoMoreRewardsKeyDialogue { get; }

    /// <summary>
    /// Worked out afresh at each use, so a prize drops out as soon as its key is set.
    /// </summary>
    private IEnumerable<MinigameRewardData> RewardsLeft =>
        rewards.Where(reward => !stateKeysController.HasStateKey(reward.id));

    /// <summary>
    /// Switching this off blocks new starts but leaves a running match alone.
    /// </summary>
    public void Enable(bool value) => IsActive = value;

    public void TryToStartMatch()
    {
        if (!IsActive || isMatchStarted)
        {
            return;
        }

        isMatchStarted = true;
        controller.Activate();
        controller.onFinished += OnGameFinished;
        controller.onForceFinished += UnregisterEvents;
    }

    private void OnGameFinished(int score)
    {
        UnregisterEvents();
        Scheduler.Run(this, ConcludeMatch(score));
    }

    /// <summary>
    /// Both handlers must go, whichever event came: one left behind would run twice after the next
    /// match.
    /// </summary>
    private void UnregisterEvents()
    {
        controller.onFinished -= OnGameFinished;
        controller.onForceFinished -= UnregisterEvents;
        isMatchStarted = false;
    }

    private bool HasRewardsToGive() => RewardsLeft.Any();

    private bool CanGetReward(int score) => RewardsLeft.Any(reward => score >= reward.score);

    /// <summary>
    /// The first match in array order wins, not the dearest: with prizes at 5 and 10 points left, a
    /// score of 12 gives the one at 5. With no match the struct's default comes back, whose id is
    /// null.
    /// </summary>
    private MinigameRewardData GetNextReward(int score) => RewardsLeft.FirstOrDefault(reward => score >= reward.score);

    private IEnumerator<Wait> ConcludeMatch(int score)
    {
        Global.CameraZoom.ZoomIn(dialogue.Transform.Position, ZoomSize);
        yield return Wait.Through(ExecuteDialogue(OnMatchFinishedKeyDialogue, score));

        MinigameRewardData reward = GetNextReward(score);
        bool isRewarded = !string.IsNullOrEmpty(reward.id);
        // Tested first, because CanGetReward is also false when no prize is left, and the player
        // would be told that the score was too low.
        if (!HasRewardsToGive())
        {
            yield return Wait.Through(ExecuteDialogue(NoMoreRewardsKeyDialogue));
        }
        else if (!CanGetReward(score))
        {
            yield return Wait.Through(ExecuteDialogue(NotEnoughPointsForRewardKeyDialogue));
        }
        else if (isRewarded)
        {
            yield return Wait.Through(ExecuteDialogue(GiveRewardKeyDialogue));
        }

        Global.CameraZoom.ZoomOut();
        if (isRewarded)
        {
            reward.OnScoreCompletedSequencer.PlaySequence();
            // Records the prize, so that RewardsLeft leaves it out after the next match.
            stateKeysController.SetStateKey(reward.id);
        }
    }

    /// <summary>
    /// Ends a frame after the conversation does, which keeps the lines of ConcludeMatch in turn.
    /// Without a score the text is spoken as it was looked up.
    /// </summary>
    private IEnumerator<Wait> ExecuteDialogue(string dialogueKey, int? score = null)
    {
        string speaker = KelmLocalization.GetTranslation(TextCategories.NAMES, dialogue.NameKey, ignoreError: true);
        string text = KelmLocalization.GetTranslation(TextCategories.DIALOGS, dialogueKey, ignoreError: true);
        if (score is { } points)
        {
            text = text.Replace("<score>", points.ToString(CultureInfo.InvariantCulture));
        }

        DialogueSystem.Instance.currentKeyID = dialogueKey;
        Conversation conversation = DialogueSystem.Instance.RunDialogue(
            speaker, BaseDialogue.SplitLines(text), dialogue.Transform, Vector2.Zero, useZoom: false);
        yield return conversation.End;
        yield return Wait.Frame;
    }
}
