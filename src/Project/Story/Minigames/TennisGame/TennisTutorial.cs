/*
 * Runs one match on the controller and listens only while it lasts: StartTutorialMatch subscribes,
 * OnNewPointAdded ends the match at the target score, and a finished or forced end unsubscribes.
 * Only onFinished plays the sequence.
 */
namespace Project.Minigames.TennisGame;

/// <summary>A first, forgiving match: several lives, and it ends as soon as a target score is reached.</summary>
public sealed class TennisTutorial : Component
{
    public required Sequencer onGameFinishedSequence;
    public required TennisController controller;
    public required int pointsToFinish;
    public required int totalLives;

    public void StartTutorialMatch()
    {
        // A second start with no end in between would otherwise leave each handler subscribed
        // twice.
        StopListening();
        controller.Activate();
        // With totalLives at 3, this adds 2 to what Activate leaves.
        controller.AddLives(totalLives - 1);
        controller.onNewPointAdded += OnNewPointAdded;
        controller.onFinished += OnFinished;
        controller.onForceFinished += StopListening;
    }

    private void OnNewPointAdded(int points)
    {
        if (points >= pointsToFinish)
        {
            controller.FinishMatch();
        }
    }

    private void OnFinished(int _)
    {
        onGameFinishedSequence.PlaySequence();
        StopListening();
    }

    private void StopListening()
    {
        controller.onNewPointAdded -= OnNewPointAdded;
        controller.onFinished -= OnFinished;
        controller.onForceFinished -= StopListening;
    }
}
