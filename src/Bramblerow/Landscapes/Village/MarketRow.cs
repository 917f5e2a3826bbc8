namespace Bramblerow;

public static class MarketRow
{
    public static Landscape Landscape { get; } = new Landscape(nameof(MarketRow), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -2).Exit(Side.East, -1).Exit(Side.South, -10)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
