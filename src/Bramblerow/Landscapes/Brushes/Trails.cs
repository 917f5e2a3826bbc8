/*
 * Joins routes into one network, inlays it in the ground, marks it bare and strews pebbles near
 * its edges.
 */
namespace Bramblerow;

/// <summary>Paths of uneven width that flow into each other.</summary>
public static class Trails
{
    private const float ForkRadius = 1.5f;

    public static void Paint(Painting painting, Turf turf, float width, Spot[][] routes)
    {
        Zone network = Zone.Union(routes.Select(route => Trail(route, width))).Grown(ForkRadius).Grown(-ForkRadius);
        network = Shapes.Wavering(network, 0.3f);
        turf.Inlay(painting, network);
        painting.Bare += network;

        foreach (Vector2 at in Shapes.Round(network.Grown(-0.4f), 1.1f).Where(_ => painting.Chance(0.3f)))
        {
            float size = painting.Between(0.12f, 0.3f);
            painting.Sketch.Oval(painting.Near(at, 0.1f, 0.1f), size, size * 0.55f, turf.Colours.Shade);
        }
    }

    /// <summary>
    /// A route that ends where it began becomes a filled, rounded area and ignores the width; its
    /// repeated last point is dropped, because a closed curve joins up by itself.
    /// </summary>
    private static Zone Trail(Spot[] route, float width) =>
        route[0] == route[^1] ? Shapes.Rounded(route[..^1]) : Zone.Along(Shapes.Line(route), width);
}
