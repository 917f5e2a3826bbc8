namespace Bramblerow;

/// <summary>Two doors that lead to each other.</summary>
public sealed class Way
{
    private readonly Door[] doors;
    private readonly List<Scenelet> walls = [];

    public Way(Door one, Door other)
    {
        doors = [one, other];
        one.SetConnectionDoor(other);
        other.SetConnectionDoor(one);
    }

    /// <summary>
    /// Makes a gate of it: until it is opened its doors are not there, so neither the doll nor the map gets past.
    /// </summary>
    public Way Shut()
    {
        foreach (Door door in doors)
        {
            Scenelet doorway = door.Scenelet;
            Scenelet wall = doorway.Parent.OrMissing()
                .Wall("shut", doorway.Require<Collider>().Shape, doorway.Transform.LocalPosition).Scenelet;
            wall.Transform.LocalRotation = doorway.Transform.LocalRotation;
            wall.Add(new DoorWal { door = door });
            walls.Add(wall);
            doorway.IsActive = false;
        }

        return this;
    }

    public void Open()
    {
        walls.ForEach(wall => wall.IsActive = false);
        foreach (Door door in doors)
        {
            door.Scenelet.IsActive = true;
        }
    }
}
