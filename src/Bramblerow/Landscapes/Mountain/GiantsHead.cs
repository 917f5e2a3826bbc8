namespace Bramblerow;

public static class GiantsHead
{
    public static Landscape Landscape { get; } = new Landscape(nameof(GiantsHead), Turf.Meadow, heart: (0, 0))
        .Exit(Side.South, 8).Exit(Side.West, -2)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
