namespace Project.UI.Map;

/// <summary>A room without a tile of its own, and the room that the map shows in its place.</summary>
public sealed record ReplacePlayerMapIconRoomData(EntityId original, EntityId replacement);
