namespace Bramblerow;

public static class Farm
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Farm), Turf.Meadow, heart: (0, 0))
        .Exit(Side.North, 2).Exit(Side.East, 0)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
