namespace Project.Minigames.TennisGame;

/// <summary>The player's end of the court: a ball that reaches it costs a life.</summary>
public sealed class TennisGoal : Component, ITennisBallHittable
{
    public TennisHitBehaviour HitBehaviour => TennisHitBehaviour.Restart;

    public bool AddPointsOnHit => false;

    public void OnHit() => Audios.Play(Audios.TennisHitPlayerGoal);
}
