namespace Project.Map.Doors;

/// <summary>The name by which one dynamic door finds another.</summary>
public sealed class DynamicDoorId : EntityId
{
    /// <inheritdoc cref="EntityId.Named"/>
    public static new DynamicDoorId Named(string name) => new() { Name = name, id = GuidOf(name) };
}
