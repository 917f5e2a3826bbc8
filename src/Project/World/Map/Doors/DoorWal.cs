namespace Project.Map.Doors;

/// <summary>The wall that stands in for a door which the scene starts without.</summary>
public sealed class DoorWal : Component
{
    public required Door door;

    protected override void OnFirstFrame() => Scenelet.IsActive = !door.Scenelet.IsActive;
}
