namespace Bramblerow;

public static class Snowfield
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Snowfield), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -2).Exit(Side.South, 2).Exit(Side.East, 5)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
