namespace Project.SequenceActions;

/// <summary>Lets off a particle effect at a point.</summary>
public sealed class SpawnParticlesSequenceAction : InstantSequenceAction
{
    public string particleId = "Poof";
    public required Transform point;

    protected override void Perform() => Global.Particles.InstanceParticle(particleId, point.Position);
}
