namespace Project;

/// <summary>What shines and what drifts about in a room at one time of day.</summary>
public sealed class DayCycleRoomProperties
{
    public List<RoomLight> Lights = [];
    public List<ParticleEmitter> Particles = [];
}
