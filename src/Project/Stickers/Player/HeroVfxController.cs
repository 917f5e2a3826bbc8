namespace Project;

/// <summary>The particle effects that the hero carries with him, for areas to start and stop by id.</summary>
public sealed class HeroVfxController : Component
{
    public HeroVFX[] effects = [];

    private Dictionary<string, ParticleEmitter?> particleDictionary = [];

    public void StartEffect(string id) => particleDictionary[id]?.Play();

    public void StopEffect(string id) => particleDictionary[id]?.Stop();

    protected override void OnCreate() =>
        particleDictionary = effects.ToDictionary(effect => effect.ID, effect => effect.particle);

    public sealed record HeroVFX(string ID, ParticleEmitter? particle);
}
