namespace Bramblerow;

public static class HippoFord
{
    public static Landscape Landscape { get; } = new Landscape(nameof(HippoFord), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -3).Exit(Side.North, 3)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
