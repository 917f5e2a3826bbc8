namespace Project;

/// <summary>Makes a copy of a template where it stands, each time it is asked to.</summary>
public sealed class SimpleObjectSpawner : Component
{
    public required Template objectToSpawn;

    public void Spawn() => objectToSpawn.Copy(position: Transform.Position);
}
