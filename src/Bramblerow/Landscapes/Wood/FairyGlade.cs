namespace Bramblerow;

public static class FairyGlade
{
    public static Landscape Landscape { get; } = new Landscape(nameof(FairyGlade), Turf.Meadow, heart: (0, 0))
        .Exit(Side.West, -1).Exit(Side.South, 3).Exit(Side.North, 9)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
