using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Kreo.Numerics;

/// <summary>A part of the plane, in any number of pieces and with any holes. It never changes.</summary>
public sealed class Zone
{
    private const int CornersToQuarterTurn = 5;

    private readonly Geometry geometry;
    private readonly Lazy<IndexedPointInAreaLocator> locator;

    private Zone(Geometry shape)
    {
        // Where two zones only touch, an overlay also answers with the lines and points that they share.
        geometry = GeometryFactory.Default.CreateMultiPolygon([.. PolygonsOf(shape)]);
        locator = new(() => new IndexedPointInAreaLocator(geometry));
    }

    public static Zone Nowhere { get; } = new(Polygon.Empty);

    public bool IsEmpty => geometry.IsEmpty;

    public float Area => (float)geometry.Area;

    public Box Bounds => geometry.EnvelopeInternal is { IsNull: false } box
        ? new Box(new Vector2((float)box.MinX, (float)box.MinY), new Vector2((float)box.MaxX, (float)box.MaxY))
        : default;

    /// <summary>The outlines of its pieces and of their holes.</summary>
    public IEnumerable<Vector2[]> Outlines =>
        PolygonsOf(geometry).SelectMany(piece => piece.Holes.Prepend(piece.Shell)).Select(CornersOf);

    public static Zone operator +(Zone a, Zone b) => a.Overlay(b, SpatialFunction.Union);

    public static Zone operator -(Zone a, Zone b) => a.Overlay(b, SpatialFunction.Difference);

    public static Zone operator &(Zone a, Zone b) => a.Overlay(b, SpatialFunction.Intersection);

    /// <summary>What lies within an outline that does not cross itself.</summary>
    public static Zone Inside(IReadOnlyList<Vector2> outline) => new(new Polygon(RingOf(outline)));

    public static Zone Inside(Box box) =>
        Inside([box.Min, box.Min with { X = box.Max.X }, box.Max, box.Min with { Y = box.Max.Y }]);

    /// <summary>A band with round ends.</summary>
    public static Zone Along(IEnumerable<Vector2> line, float width) =>
        new(new LineString([.. line.Select(ToCoordinate)]).Buffer(width / 2, CornersToQuarterTurn));

    public static Zone Union(IEnumerable<Zone> zones) =>
        new(OverlayNGRobust.Union([Polygon.Empty, .. zones.Select(zone => zone.geometry)]));

    public bool Contains(Vector2 point) => !IsEmpty && locator.Value.Locate(ToCoordinate(point)) != Location.Exterior;

    /// <summary>A negative margin shrinks it.</summary>
    public Zone Grown(float margin) => new(geometry.Buffer(margin, CornersToQuarterTurn));

    public Zone Moved(float x, float y) => new(AffineTransformation.TranslationInstance(x, y).Transform(geometry));

    /// <summary>Moves every point of its outlines, which are first given a corner at least every so far.</summary>
    public Zone Bent(Func<Vector2, Vector2> move, float spacing)
    {
        LinearRing Bend(LineString ring) => RingOf(Array.ConvertAll(CornersOf(ring), corner => move(corner)));

        IEnumerable<Polygon> pieces = PolygonsOf(Densifier.Densify(geometry, spacing))
            .Select(piece => new Polygon(Bend(piece.Shell), [.. piece.Holes.Select(Bend)]));
        return new(GeometryFixer.Fix(new MultiPolygon([.. pieces])));
    }

    /// <summary>Outlines with few corners and no holes that together cover it, as colliders need them.</summary>
    public IEnumerable<Vector2[]> Pieces(float tolerance) =>
        PolygonsOf(DouglasPeuckerSimplifier.Simplify(geometry, tolerance)).SelectMany(WithoutHoles);

    private static IEnumerable<Vector2[]> WithoutHoles(Polygon piece)
    {
        if (piece.Holes.Length == 0)
        {
            return [CornersOf(piece.Shell)];
        }

        var whole = new Zone(piece);
        Box around = whole.Bounds.Grown(1);
        float cut = (float)piece.Holes[0].EnvelopeInternal.Centre.X;
        Zone left = Inside(around with { Max = around.Max with { X = cut } });
        return PolygonsOf((whole & left).geometry).Concat(PolygonsOf((whole - left).geometry)).SelectMany(WithoutHoles);
    }

    private static IEnumerable<Polygon> PolygonsOf(Geometry shape) =>
        Enumerable.Range(0, shape.NumGeometries).Select(shape.GetGeometryN).OfType<Polygon>().Where(it => !it.IsEmpty);

    private static LinearRing RingOf(IReadOnlyList<Vector2> corners) =>
        new([.. corners.Append(corners[0]).Select(ToCoordinate)]);

    private static Vector2[] CornersOf(LineString ring) => Array.ConvertAll(ring.Coordinates[..^1], ToVector);

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private Zone Overlay(Zone other, SpatialFunction how) =>
        new(OverlayNGRobust.Overlay(geometry, other.geometry, how));
}
