namespace Bramblerow.Tests;

/// <summary>Every room on the map can be walked to from the start, once every gate is open.</summary>
internal static class ReachCheck
{
    public static void Run(Faults faults)
    {
        Room start = RoomsManager.Instance.StartRoom;
        HashSet<Room> reached = [start];
        Queue<Room> frontier = new([start]);
        while (frontier.TryDequeue(out Room? room))
        {
            foreach (BaseDoor door in room.Scenelet.GetAllBelow<BaseDoor>(includeInactive: true))
            {
                if (Beyond(door) is { } next && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        foreach (Room room in RoomsManager.Instance.Rooms.Where(room => !reached.Contains(room)))
        {
            faults.Add($"No way leads from {start.Scenelet.Name} to {room.Scenelet.Name}.");
        }
    }

    private static Room? Beyond(BaseDoor door) => door switch
    {
        Door { ConnectedDoor: { } partner } => partner.Scenelet.GetAbove<Room>(),
        DynamicDoor dynamic =>
            DynamicDoorsManager.Instance.GetDoor(dynamic.connectedDoorId.Id)?.Scenelet.GetAbove<Room>(),
        _ => null,
    };
}
