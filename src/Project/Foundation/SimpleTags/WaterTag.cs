namespace Project;

/// <summary>Makes the collider beside it count as water.</summary>
public sealed class WaterTag : Component;
