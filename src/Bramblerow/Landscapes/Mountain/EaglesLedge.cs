namespace Bramblerow;

public static class EaglesLedge
{
    public static Landscape Landscape { get; } = new Landscape(nameof(EaglesLedge), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -2)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
