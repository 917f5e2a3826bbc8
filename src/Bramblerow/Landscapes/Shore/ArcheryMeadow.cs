namespace Bramblerow;

public static class ArcheryMeadow
{
    public static Landscape Landscape { get; } = new Landscape(nameof(ArcheryMeadow), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -3).Exit(Side.North, 10)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
