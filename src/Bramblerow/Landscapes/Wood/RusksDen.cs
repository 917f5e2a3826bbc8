namespace Bramblerow;

public static class RusksDen
{
    public static Landscape Landscape { get; } = new Landscape(nameof(RusksDen), Turf.Meadow, heart: (0, 0))
        .Exit(Side.South, 9)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
