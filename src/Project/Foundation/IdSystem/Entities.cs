namespace Project.IdSystem;

/// <summary>A list of the authored ids, for tools that check them. Play never reads it.</summary>
public sealed class Entities : DataAsset
{
    public EntityId?[] entities = [];

    public void AddNewEntity(EntityId asset) => entities = [.. entities.Union([asset]).OfType<EntityId>()];
}
