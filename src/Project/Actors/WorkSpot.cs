namespace Project.Actors;

/// <summary>Where a worker stands in a <see cref="WorkArea"/>, and where the reward then appears.</summary>
public sealed class WorkSpot : Component
{
    public required Transform workPoint;
    public required Transform spawnPoint;

    public Vector2 WorkPosition => workPoint.Position;

    public Vector2 SpawnPosition => spawnPoint.Position;
}
