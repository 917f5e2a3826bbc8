namespace Project.Minigames.TennisGame;

/// <summary>Something on the court that the ball answers to.</summary>
public interface ITennisBallHittable
{
    TennisHitBehaviour HitBehaviour { get; }

    bool AddPointsOnHit { get; }

    void OnHit();
}
