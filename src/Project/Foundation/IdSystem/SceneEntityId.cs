namespace Project.IdSystem;

/// <summary>The identity of something that comes with its scene.</summary>
public sealed class SceneEntityId : Component, IIdentifiable
{
    public EntityId? entityId;

    public string Id => entityId.OrMissing().Id;

    public bool HasEntityId => entityId is not null;

    public void SetEntityId(EntityId asset) => entityId = asset;
}
