namespace Kreo.Physics;

/// <summary>A straight piece of an outline or a path. Its two ends may be the same point.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public Vector2 NearestTo(Vector2 point)
    {
        Vector2 span = End - Start;
        float lengthSquared = span.LengthSquared();
        if (lengthSquared == 0)
        {
            return Start;
        }

        return Start + (span * Math.Clamp(Vector2.Dot(point - Start, span) / lengthSquared, 0, 1));
    }

    /// <summary>Positive for a point on the left of the segment's line, negative on the right.</summary>
    public float SideOf(Vector2 point) => Vector2.Cross(End - Start, point - Start);

    /// <summary>
    /// Whether the two pass through each other. An end lying exactly on the other's line counts as right of it, so a
    /// line through the joint of two edges crosses one of them and cannot slip between.
    /// </summary>
    public bool Crosses(Segment other) =>
        SideOf(other.Start) > 0 != SideOf(other.End) > 0 && other.SideOf(Start) > 0 != other.SideOf(End) > 0;
}
