namespace Bramblerow;

public static class VillageGreen
{
    public static Landscape Landscape { get; } = new Landscape(nameof(VillageGreen), Turf.Meadow, heart: (0, 0))
        .Exit(Side.South, -4).Exit(Side.West, -1).Exit(Side.East, -1).Exit(Side.North, 8)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
