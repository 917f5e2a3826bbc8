namespace Kreo.Navigation;

/// <summary>Finds ways across the walkable areas. A path never leaves the area it starts in.</summary>
public static class Paths
{
    /// <summary>The nearest point that can be stood on, if there is one within the distance.</summary>
    public static Vector2? NearestGround(Vector2 point, float withinDistance)
    {
        Vector2? nearest = PlanAround(point)?.NearestTo(point);
        return nearest is { } ground && Vector2.Distance(ground, point) <= withinDistance ? ground : null;
    }

    /// <summary>
    /// The corners of the shortest path, from the start to the goal or as near to it as the ground leads. Null when
    /// there is no ground.
    /// </summary>
    public static Vector2[]? Find(Vector2 start, Vector2 goal) => PlanAround(start)?.FindPath(start, goal);

    private static GroundPlan? PlanAround(Vector2 point) =>
        Engine.Current.WalkableAreas.MinBy(area => Vector2.Distance(area.Bounds.Nearest(point), point))?.Survey();
}
