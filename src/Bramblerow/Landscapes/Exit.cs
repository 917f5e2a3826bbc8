namespace Bramblerow;

/// <summary>A gap in a room's border.</summary>
/// <param name="Along">The x of the gap's middle on the north and south sides, and its y on the others.</param>
public sealed record Exit(Side Side, float Along, float Width);
