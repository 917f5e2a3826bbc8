namespace Bramblerow;

public static class Summit
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Summit), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, 5)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
