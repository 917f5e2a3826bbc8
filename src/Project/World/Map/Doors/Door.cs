/*
 * Leads to a partner that is set in the scene or through SetConnectionDoor, and reads the
 * partner's room and entry position at the moment of the touch.
 */
namespace Project.Map.Doors;

/// <summary>A door with a fixed partner in another room.</summary>
public sealed class Door : BaseDoor
{
    public Door? connectedDoor;

    public Door? ConnectedDoor => connectedDoor;

    /// <summary>
    /// This also gates a forced teleport to this door, so without a partner it can't be arrived at
    /// that way.
    /// </summary>
    protected override bool isValid => connectedDoor is not null;

    public void SetConnectionDoor(Door door) => connectedDoor = door;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a room above, the base class starts no passage from or to this door.
        Room = Scenelet.GetAbove<Room>();
    }

    protected override void TryTeleport()
    {
        if (connectedDoor is not null)
        {
            Teleport(connectedDoor.Room, connectedDoor.EnterPosition);
        }
    }
}
