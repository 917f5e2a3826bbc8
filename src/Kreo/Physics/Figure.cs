/*
 * Tests and measures how two thickened outlines lie to each other. OutlineMeets tells whether the
 * bare outlines cross or one holds the other; if not, ShortestWayFrom gives the distance between
 * them, from which both radii are taken. SeparationFrom turns to WayOutOf when the outlines meet
 * or are too close to give a direction. A figure needs at least one point.
 */
namespace Kreo.Physics;

/// <summary>A shape as it lies in the world, and the tests between two of them.</summary>
internal readonly ref struct Figure(ReadOnlySpan<Vector2> points, float radius)
{
    private const float Negligible = 1e-5f;

    public ReadOnlySpan<Vector2> Points { get; } = points;

    public float Radius { get; } = radius;

    public Box Bounds
    {
        get
        {
            (Vector2 min, Vector2 max) = (Points[0], Points[0]);
            foreach (Vector2 point in Points)
            {
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }

            return new Box(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    /// <summary>
    /// Two points share a single edge, and one point makes an edge of no length.
    /// </summary>
    private int EdgeCount => Points.Length > 2 ? Points.Length : 1;

    /// <summary>
    /// The outlines are tested first because a figure deep inside another can be farther from its
    /// edges than the radii reach.
    /// </summary>
    public bool Overlaps(Figure other) =>
        OutlineMeets(other) || ShortestWayFrom(other).Length() <= Radius + other.Radius;

    /// <summary>The room between the two, negative when they overlap, and the direction that widens it.</summary>
    public (float Gap, Vector2 Normal) SeparationFrom(Figure other)
    {
        if (!OutlineMeets(other))
        {
            Vector2 way = ShortestWayFrom(other);
            float distance = way.Length();
            if (distance > Negligible)
            {
                // The normal points from the other figure towards this one. Circles of radius 1
                // with centres 3 apart have a gap of 1; at 1.5 apart it is -0.5.
                return (distance - Radius - other.Radius, way / distance);
            }
        }

        return WayOutOf(other);
    }

    /// <summary>For a figure sunk past its rounded rim: out through the edge nearest to its middle.</summary>
    private (float Gap, Vector2 Normal) WayOutOf(Figure other)
    {
        Vector2 middle = Bounds.Centre;
        Vector2 exit = other.NearestOnOutline(middle);
        // From inside, the way out leads to the exit; from outside, it leads from the exit to the
        // middle.
        Vector2 outwards = other.Encloses(middle) ? exit - middle : middle - exit;
        // A middle lying on the outline gives no direction, and normalising a zero vector would
        // give NaN, so a fixed one is used.
        Vector2 normal = outwards.Length() > Negligible ? Vector2.Normalize(outwards) : -Vector2.UnitY;

        float gap = float.MaxValue;
        foreach (Vector2 point in Points)
        {
            // The point farthest behind the exit sets the depth: a box reaching from 3 to 5 with
            // its exit at 5 gives -2.
            gap = MathF.Min(gap, Vector2.Dot(point - exit, normal));
        }

        return (gap - Radius - other.Radius, normal);
    }

    private bool OutlineMeets(Figure other)
    {
        for (int i = 0; i < EdgeCount; i++)
        {
            Segment edge = Edge(i);
            for (int j = 0; j < other.EdgeCount; j++)
            {
                if (edge.Crosses(other.Edge(j)))
                {
                    return true;
                }
            }
        }

        // Outlines that do not cross are either apart or one within the other, so one corner of
        // each settles it.
        return Encloses(other.Points[0]) || other.Encloses(Points[0]);
    }

    /// <summary>Two outlines that do not meet are always nearest at a corner of one of them.</summary>
    private Vector2 ShortestWayFrom(Figure other)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        foreach (Vector2 point in Points)
        {
            shortest = Shorter(shortest, point - other.NearestOnOutline(point));
        }

        foreach (Vector2 point in other.Points)
        {
            shortest = Shorter(shortest, NearestOnOutline(point) - point);
        }

        return shortest;
    }

    private Vector2 NearestOnOutline(Vector2 point)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        for (int i = 0; i < EdgeCount; i++)
        {
            shortest = Shorter(shortest, Edge(i).NearestTo(point) - point);
        }

        return point + shortest;
    }

    private bool Encloses(Vector2 point)
    {
        if (Points.Length < 3)
        {
            return false;
        }

        bool isInside = false;
        for (int i = 0; i < Points.Length; i++)
        {
            Segment edge = Edge(i);
            bool endsAbove = edge.End.Y > point.Y;
            // Only edges with exactly one end above the point count, so a shared corner is not
            // counted twice. The side asked for flips with the edge's direction, which makes
            // either winding work.
            if (edge.Start.Y > point.Y != endsAbove && edge.SideOf(point) > 0 == endsAbove)
            {
                isInside = !isInside;
            }
        }

        return isInside;
    }

    private Segment Edge(int index) => new(Points[index], Points[index + 1 < Points.Length ? index + 1 : 0]);

    private static Vector2 Shorter(Vector2 a, Vector2 b) => b.LengthSquared() < a.LengthSquared() ? b : a;
}
