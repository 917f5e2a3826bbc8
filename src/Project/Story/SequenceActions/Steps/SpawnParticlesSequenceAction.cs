namespace Project.SequenceActions;

/// <summary>Lets off a particle effect at a point.</summary>
public sealed class SpawnParticlesSequenceAction : InstantSequenceAction
{
    public string particleId = ParticlesManager.Poof;
    public required Transform point;

    protected override void Perform() => Global.Particles.InstanceParticle(particleId, point.Position);
}
