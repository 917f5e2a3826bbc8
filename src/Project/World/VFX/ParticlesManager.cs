namespace Project;

/// <summary>Plays particle effects by id. An id that it does not know is ignored.</summary>
public sealed class ParticlesManager : Component
{
    public const string Poof = nameof(Poof);

    public ParticleObject[] particles = [];

    private readonly Dictionary<string, Template<ParticleEmitter>> particlesDictionary = [];
    private readonly Dictionary<string, ParticleEmitter> residents = [];

    /// <summary>Makes a copy of the effect in the world. It is for the effect to remove itself.</summary>
    public void InstanceParticle(string id, Vector2 position) =>
        particlesDictionary.GetValueOrDefault(id)?.Copy(position: position);

    /// <summary>Plays the one copy of the effect that stays with the manager.</summary>
    public void SimplePlay(string id)
    {
        if (residents.GetValueOrDefault(id) is { IsDestroyed: false } resident)
        {
            resident.Play();
        }
        else if (particlesDictionary.TryGetValue(id, out Template<ParticleEmitter>? template))
        {
            residents[id] = resident = template.Copy(Scenelet);
            if (!resident.playsOnEnable)
            {
                resident.Play();
            }
        }
    }

    public void Stop(string id) => residents.GetValueOrDefault(id)?.Stop();

    protected override void OnCreate()
    {
        foreach (ParticleObject entry in particles)
        {
            particlesDictionary.Add(entry.id, entry.particle);
        }
    }
}
