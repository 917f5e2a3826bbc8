namespace Bramblerow;

public static class WindyDowns
{
    public static Landscape Landscape { get; } = new Landscape(nameof(WindyDowns), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -2).Exit(Side.South, 12)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
