namespace Project;

/// <summary>Makes the collider beside it count as dry ground, even over water.</summary>
public sealed class WaterBlockerTag : Component;
