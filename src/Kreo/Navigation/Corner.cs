namespace Kreo.Navigation;

/// <summary>A point on the rim of the ground, between its two neighbours.</summary>
internal readonly record struct Corner(Vector2 Previous, Vector2 Position, Vector2 Next)
{
    private const float Tolerance = 1e-3f;

    public bool TurnsLeft => new Segment(Previous, Position).SideOf(Next) > 0;

    /// <summary>Whether a line from the point brushes past the corner rather than running into it.</summary>
    public bool IsPassedFrom(Vector2 point)
    {
        var line = new Segment(point, Position);
        (float before, float after) = (line.SideOf(Previous), line.SideOf(Next));
        return MathF.Min(before, after) > -Tolerance || MathF.Max(before, after) < Tolerance;
    }
}
