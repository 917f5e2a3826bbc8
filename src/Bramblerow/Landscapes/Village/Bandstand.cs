namespace Bramblerow;

public static class Bandstand
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Bandstand), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -2).Exit(Side.North, -10).Exit(Side.South, 10)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
