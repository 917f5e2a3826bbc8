namespace Project.UI.Map;

/// <summary>Takes the hero straight to a room.</summary>
public static class RoomTravel
{
    /// <summary>Arrives by any of the room's open doors. A room without one is not travelled to.</summary>
    public static void GoTo(Room room)
    {
        List<Door> doors = room.Scenelet.GetAllBelow<Door>().FindAll(door => door.ConnectedDoor is not null);
        if (doors.Count > 0 && Room.Current is { } here)
        {
            doors.GetRandomElement().ForceTeleportToThisDoor(here);
        }
    }
}
