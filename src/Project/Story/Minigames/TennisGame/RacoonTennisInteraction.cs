namespace Project.Minigames.TennisGame;

/// <summary>Where the raccoon's courtside talk ends. He has nothing to add.</summary>
public sealed class RacoonTennisInteraction : Component
{
    public void AfterInteractedDialogue()
    {
    }
}
