namespace Bramblerow;

public static class MountainPass
{
    public static Landscape Landscape { get; } = new Landscape(nameof(MountainPass), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -2).Exit(Side.West, 0).Exit(Side.North, 2)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
