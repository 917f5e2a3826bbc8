namespace Project.Map.Rooms;

/// <summary>Marks the scenelet that holds a room's walkable area.</summary>
public sealed class RoomNavigation : Component;
