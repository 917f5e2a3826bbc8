namespace Bramblerow;

public static class OldMine
{
    public static Landscape Landscape { get; } = new Landscape(nameof(OldMine), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, 0)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
