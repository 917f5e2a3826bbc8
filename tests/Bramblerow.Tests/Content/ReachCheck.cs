/*
 * Searches the rooms breadth first, going from door to door. Run searches once from the start room
 * and reports the rooms not met, then searches again from the room at the end of each shortcut to
 * see that the start can be met from there. Beyond decides which room a door opens on.
 */
namespace Bramblerow.Tests;

/// <summary>
/// Every room on the map can be walked to from the start, once every gate is open, and Tolvi can walk back from
/// wherever a one-way shortcut leaves him.
/// </summary>
internal static class ReachCheck
{
    public static void Run(Faults faults)
    {
        Room start = RoomsManager.Instance.StartRoom;
        HashSet<Room> reached = Reached(start);
        foreach (Room room in RoomsManager.Instance.Rooms.Where(room => !reached.Contains(room)))
        {
            faults.Add($"No way leads from {start.Scenelet.Name} to {room.Scenelet.Name}.");
        }

        foreach (PenguinShortcut shortcut in Stage.FindAll<PenguinShortcut>(includeInactive: true))
        {
            Room? end = shortcut.exitPoint.Scenelet.GetAbove<Room>();
            // An exit that lies in no room is passed over. A search of its own is needed because a
            // door is followed only in its own direction.
            if (end is not null && !Reached(end).Contains(start))
            {
                faults.Add($"No way leads back from {end.Scenelet.Name}, where {shortcut.Scenelet} leaves Tolvi.");
            }
        }
    }

    private static HashSet<Room> Reached(Room from)
    {
        HashSet<Room> reached = [from];
        Queue<Room> frontier = new([from]);
        while (frontier.TryDequeue(out Room? room))
        {
            foreach (BaseDoor door in room.Scenelet.GetAllBelow<BaseDoor>(includeInactive: true))
            {
                // Add returns false for a room already met, so a room is queued once and a ring of
                // doors cannot keep the search going.
                if (Beyond(door) is { } next && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>
    /// Null means that the door leads nowhere: it has no partner, its id finds no door, or it is of
    /// another kind.
    /// </summary>
    private static Room? Beyond(BaseDoor door) => door switch
    {
        Door { ConnectedDoor: { } partner } => partner.Scenelet.GetAbove<Room>(),
        DynamicDoor dynamic =>
            DynamicDoorsManager.Instance.GetDoor(dynamic.connectedDoorId.Id)?.Scenelet.GetAbove<Room>(),
        _ => null,
    };
}
