namespace Project.Minigames.TennisGame;

/// <summary>What becomes of a ball that hits something.</summary>
public enum TennisHitBehaviour
{
    Restart = 0,
    Reflect = 1,
}
