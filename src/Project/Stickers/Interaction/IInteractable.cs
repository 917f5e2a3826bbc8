namespace Project;

/// <summary>Something that the walking hero can use: a character, a sign, a lever.</summary>
public interface IInteractable
{
    /// <summary>Whether the hero must be nearer than <see cref="MaxDistance"/>.</summary>
    bool HasRange { get; }

    float MaxDistance { get; }

    Vector2 Position { get; }

    void Interact();
}
