namespace Bramblerow;

public static class SunriseBeach
{
    public static Landscape Landscape { get; } = new Landscape(nameof(SunriseBeach), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -3)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
