namespace Project.IdSystem;

/// <summary>The identity of something made during play: a fresh id, until a load gives back its old one.</summary>
public sealed class RuntimeEntityId : Component, IIdentifiable
{
    private readonly EntityId entityId = new();

    public string Id => entityId.Id;

    public void Setup(string savedId) => entityId.OverrideId(savedId);
}
