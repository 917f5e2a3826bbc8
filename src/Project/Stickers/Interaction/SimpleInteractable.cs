namespace Project;

/// <summary>Raises an event when it is used.</summary>
public sealed class SimpleInteractable : Component, IInteractable
{
    public readonly KreoEvent OnInteractionEvent = new();
    public bool hasRange;
    public float maxDistance = 3;

    public bool HasRange => hasRange;

    public float MaxDistance => maxDistance;

    public Vector2 Position => Transform.Position;

    public void Interact() => OnInteractionEvent.Raise();
}
