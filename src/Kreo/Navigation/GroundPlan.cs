/*
 * Works out where a walker may stand and how it gets from one place to another. The constructor
 * takes the grown obstacles, less the walkways, out of the area and keeps the result twice: as
 * edges to test paths against, and as slightly shrunken islands that supply the ends and corners
 * of paths. FindPath chooses the island nearest to the start, pulls both ends onto it and lets
 * PathSearch join them. Neither form is updated later, so colliders that move need a new plan.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Distance;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Kreo.Navigation;

/// <summary>Where a walker's feet may be, at one moment: an area less its obstacles, in one or more islands.</summary>
internal sealed class GroundPlan
{
    // Paths keep this far inside the edges they are tested against, so rounding never decides whether a way is open.
    private const double Margin = 0.02;

    /// <summary>
    /// Two segments to a quarter turn make a circle an octagon, which leaves a search few corners
    /// to consider.
    /// </summary>
    private static readonly BufferParameters FewCorners = new(2, EndCapStyle.Round, JoinStyle.Round, 2);
    private static readonly BufferParameters SameCorners = new(2, EndCapStyle.Flat, JoinStyle.Mitre, 10);

    private readonly List<Segment> edges;
    private readonly List<Polygon> islands;

    public GroundPlan(Box area, List<Collider> obstacles, List<Collider> walkways, float clearance)
    {
        Geometry whole = GeometryFactory.Default.ToGeometry(new Envelope(ToCoordinate(area.Min), ToCoordinate(area.Max)));
        // Walkways are cut from the obstacles and not added to the area, so they reopen blocked
        // ground but never extend it past the area.
        Geometry blocked = Without(Cover(obstacles, clearance), Cover(walkways, 0));
        Geometry ground = Without(whole, blocked);

        edges = [.. Polygons(ground).SelectMany(Rings).SelectMany(Edges)];
        islands = [.. Polygons(ground.Buffer(-Margin, SameCorners))];
    }

    public Vector2? NearestTo(Vector2 point) => IslandAt(point) is { } island ? NearestOn(island, point) : null;

    /// <summary>The shortest way from the ground nearest to the start to as near the goal as that leads.</summary>
    public Vector2[]? FindPath(Vector2 start, Vector2 goal)
    {
        if (IslandAt(start) is not { } island)
        {
            return null;
        }

        var search = new PathSearch(edges, Rings(island).SelectMany(JuttingCorners));
        return search.Find(NearestOn(island, start), NearestOn(island, goal));
    }

    /// <summary>
    /// Null when no island is left, as when obstacles cover the whole area.
    /// </summary>
    private Polygon? IslandAt(Vector2 point) => islands.MinBy(island => island.Distance(ToPoint(point)));

    /// <summary>
    /// The points come in the order of the arguments, so the first lies on the island; a point
    /// already inside comes back unchanged.
    /// </summary>
    private static Vector2 NearestOn(Polygon island, Vector2 point) =>
        ToVector(DistanceOp.NearestPoints(island, ToPoint(point))[0]);

    private static Geometry Cover(List<Collider> colliders, float border)
    {
        List<Geometry> pieces = colliders.ConvertAll(collider => Grow(collider.Figure, border));
        return pieces.Count > 0 ? OverlayNGRobust.Union(pieces) : Polygon.Empty;
    }

    private static Geometry Grow(Figure figure, float border)
    {
        Coordinate[] corners = Array.ConvertAll(figure.Points.ToArray(), ToCoordinate);
        // One point becomes a disc, two a capsule and more a rounded polygon. A LinearRing must
        // end on its first corner, hence the repeat.
        Geometry core = corners.Length switch
        {
            1 => new Point(corners[0]),
            2 => new LineString(corners),
            _ => new Polygon(new LinearRing([.. corners, corners[0]])),
        };
        return core.Buffer(figure.Radius + border, FewCorners);
    }

    private static Geometry Without(Geometry whole, Geometry part) =>
        OverlayNGRobust.Overlay(whole, part, SpatialFunction.Difference);

    private static IEnumerable<Polygon> Polygons(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries)
            .Select(geometry.GetGeometryN)
            .OfType<Polygon>()
            .Where(polygon => !polygon.IsEmpty);

    /// <summary>The shell and the holes, each running with the ground on its right.</summary>
    private static IEnumerable<Vector2[]> Rings(Polygon polygon)
    {
        // Normalising fixes the direction of the rings, on which the test for jutting corners
        // depends.
        var normalised = (Polygon)polygon.Normalized();
        return normalised.Holes
            .Prepend(normalised.Shell)
            .Select(ring => Array.ConvertAll(ring.Coordinates[..^1], ToVector));
    }

    private static IEnumerable<Segment> Edges(Vector2[] ring) =>
        ring.Select((point, i) => new Segment(point, ring[(i + 1) % ring.Length]));

    /// <summary>
    /// Edge i ends at point i + 1, so the neighbour after it is i + 2: in a ring of 4, edge 3 gives
    /// corner 0 between 3 and 1. With the ground on the right, a left turn juts into it, and a
    /// shortest path bends only at such corners.
    /// </summary>
    private static IEnumerable<Corner> JuttingCorners(Vector2[] ring) =>
        Edges(ring)
            .Select((edge, i) => new Corner(edge.Start, edge.End, ring[(i + 2) % ring.Length]))
            .Where(corner => corner.TurnsLeft);

    private static Point ToPoint(Vector2 point) => new(ToCoordinate(point));

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
