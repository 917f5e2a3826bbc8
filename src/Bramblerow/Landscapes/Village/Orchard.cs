namespace Bramblerow;

public static class Orchard
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Orchard), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -1).Exit(Side.South, 2).Exit(Side.East, -3)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
