/*
 * Tells by geometry alone whether two shapes touch. Of, Placed and Circle turn a collider or a
 * finger into world points and a radius, and Overlaps compares the gap between two bare outlines
 * with the sum of their radii. CoreGap calls that gap zero when edges cross or one outline holds
 * the other, and otherwise measures corners against edges.
 */
namespace Bramblerow.Tests;

/// <summary>
/// Where a collider lies in the world, read from its scenelet whether or not it is running: a point, a segment or a
/// convex polygon, grown by a radius.
/// </summary>
internal sealed record Footprint(Vector2[] Points, float Radius)
{
    /// <summary>
    /// The offset is added before ToWorld, so it turns and scales with the points.
    /// </summary>
    public static Footprint Of(Collider collider)
    {
        Transform transform = collider.Transform;
        Vector2 scale = Vector2.Abs(transform.Scale);
        Vector2[] points =
            [.. collider.Shape.Points.ToArray().Select(point => transform.ToWorld(point + collider.Offset))];
        // A round edge keeps one radius, so the larger scale wins: radius 0.5 at scale (2, -3)
        // becomes 1.5. The absolute value keeps a mirrored collider's radius positive.
        return new Footprint(points, collider.Shape.Radius * MathF.Max(scale.X, scale.Y));
    }

    /// <summary>The same shape with its origin put down at a place, unturned.</summary>
    public static Footprint Placed(Collider collider, Vector2 at) => new(
        [.. collider.Shape.Points.ToArray().Select(point => at + point + collider.Offset)], collider.Shape.Radius);

    public static Footprint Circle(Vector2 centre, float radius) => new([centre], radius);

    /// <summary>
    /// Touching counts: circles of radius 1 with centres 2 apart overlap.
    /// </summary>
    public bool Overlaps(Footprint other) => CoreGap(other) <= Radius + other.Radius;

    private float CoreGap(Footprint other)
    {
        // Without this, a small shape deep inside a large one would be measured to the large one's
        // edges and seem apart. One point of each is enough once no edges cross.
        if (Crosses(other) || other.Encloses(Points[0]) || Encloses(other.Points[0]))
        {
            return 0;
        }

        return MathF.Min(
            Points.Min(point => other.DistanceToEdges(point)), other.Points.Min(point => DistanceToEdges(point)));
    }

    /// <summary>
    /// A lone point becomes an edge of no length, so distances to it still work. The remainder
    /// closes a polygon: of four points, the last joins the first.
    /// </summary>
    private IEnumerable<(Vector2 From, Vector2 To)> Edges() => Points.Length switch
    {
        1 => [(Points[0], Points[0])],
        2 => [(Points[0], Points[1])],
        _ => Points.Select((point, i) => (point, Points[(i + 1) % Points.Length])),
    };

    private float DistanceToEdges(Vector2 point) => Edges().Min(edge => DistanceToSegment(point, edge.From, edge.To));

    private bool Encloses(Vector2 point)
    {
        // Each side of a lone point comes out as 0, which the test below would take for inside.
        if (Points.Length < 3)
        {
            return false;
        }

        // Either winding will do, since the signs need only agree; a zero, on the edge, counts as
        // inside. This holds for convex outlines.
        float[] sides = [.. Edges().Select(edge => Cross(edge.To - edge.From, point - edge.From))];
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }

    private bool Crosses(Footprint other) =>
        Edges().Any(edge => other.Edges().Any(otherEdge => SegmentsCross(edge, otherEdge)));

    private static bool SegmentsCross((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b)
    {
        float d1 = Cross(a.To - a.From, b.From - a.From);
        float d2 = Cross(a.To - a.From, b.To - a.From);
        float d3 = Cross(b.To - b.From, a.From - b.From);
        float d4 = Cross(b.To - b.From, a.To - b.From);
        // Segments that only touch, or are parallel, give a zero and do not count as crossing;
        // their distance of 0 is found by DistanceToSegment.
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float length = along.LengthSquared();
        // The length is squared, as the projection needs. From (0, 0) to (4, 0), the point (6, 3)
        // gives 24 / 16 = 1.5, held to 1, so the end is nearest. The zero case avoids dividing by
        // zero.
        float t = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
        return Vector2.Distance(point, from + (along * t));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
