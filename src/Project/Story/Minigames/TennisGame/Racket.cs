namespace Project.Minigames.TennisGame;

/// <summary>Sends the ball back; the player's own scores a point for it.</summary>
public sealed class Racket : Component, ITennisBallHittable
{
    public bool isPlayerRacket;

    public TennisHitBehaviour HitBehaviour => TennisHitBehaviour.Reflect;

    public bool AddPointsOnHit => isPlayerRacket;

    public void OnHit() => Audios.Play(Audios.TennisHitRacket);
}
