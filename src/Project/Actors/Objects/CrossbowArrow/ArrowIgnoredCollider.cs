namespace Project.Actors.Objects.CrossbowArrow;

/// <summary>Lets arrows pass through the collider beside it.</summary>
public sealed class ArrowIgnoredCollider : Component;
