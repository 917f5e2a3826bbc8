/*
 * Builds a plain meadow with greenwood along all four sides and one exit, in the south.
 */
namespace Bramblerow;

public static class Tent
{
    public static Landscape Landscape { get; } = new Landscape(nameof(Tent), Turf.Meadow, heart: (0, 0))
        .Exit(Side.South, 0)
        .Border(Flora.Greenwood, 3, Side.North, Side.East, Side.South, Side.West);
}
