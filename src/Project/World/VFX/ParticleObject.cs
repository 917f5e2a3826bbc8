namespace Project;

/// <summary>A particle effect, and the id by which the game asks for it.</summary>
public sealed record ParticleObject(string id, Template<ParticleEmitter> particle);
