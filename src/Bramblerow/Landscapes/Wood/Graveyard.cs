namespace Bramblerow;

public static class Graveyard
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Graveyard), Turf.Meadow, heart: (0, 0))
        .Exit(Side.East, -1).Exit(Side.North, -9)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
