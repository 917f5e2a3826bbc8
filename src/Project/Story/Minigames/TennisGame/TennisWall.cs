namespace Project.Minigames.TennisGame;

/// <summary>A side of the court, off which the ball bounces.</summary>
public sealed class TennisWall : Component, ITennisBallHittable
{
    public TennisHitBehaviour HitBehaviour => TennisHitBehaviour.Reflect;

    public bool AddPointsOnHit => false;

    public void OnHit() => Audios.Play(Audios.TennisHitWall);
}
