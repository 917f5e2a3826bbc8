namespace Kreo.Physics;

/// <summary>A collider that was run into, and the direction that leads straight away from it.</summary>
public readonly record struct Contact(Collider Other, Vector2 Normal);
