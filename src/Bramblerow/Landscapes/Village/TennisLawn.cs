namespace Bramblerow;

public static class TennisLawn
{
    public static Landscape Landscape { get; } = new Landscape(nameof(TennisLawn), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -2).Exit(Side.North, 12)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
