namespace Bramblerow;

public static class RainbowIsle
{
    public static Landscape Landscape { get; } = new Landscape(nameof(RainbowIsle), Turf.Meadow, heart: (0, 0))
        .Exit(Side.North, 0)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
