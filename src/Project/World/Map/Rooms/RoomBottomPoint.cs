namespace Project.Map.Rooms;

/// <summary>Marks the bottom edge of a room, below which the sticker sheet's opener lies.</summary>
public sealed class RoomBottomPoint : Component;
