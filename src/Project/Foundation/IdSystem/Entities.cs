namespace Project.IdSystem;

/// <summary>A list of the authored ids, for tools that check them. Play never reads it.</summary>
public sealed class Entities : DataAsset
{
    public EntityId?[] entities = [];

    /// <summary>Lists an asset that is not listed yet, and drops the entries whose asset has gone.</summary>
    public void AddNewEntity(EntityId asset) =>
        entities = [.. (entities.Contains(asset) ? entities : [.. entities, asset]).OfType<EntityId>()];
}
