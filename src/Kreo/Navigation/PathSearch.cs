namespace Kreo.Navigation;

/// <summary>
/// One A* search. A shortest path bends only where it brushes past a corner that juts into the ground, so those
/// corners are the only places tried and the result needs no smoothing.
/// </summary>
internal sealed class PathSearch(List<Segment> edges, IEnumerable<Corner> corners)
{
    private readonly HashSet<Corner> unvisited = [.. corners];
    private readonly PriorityQueue<Leg, float> frontier = new();

    public Vector2[]? Find(Vector2 start, Vector2 goal)
    {
        var leg = new Leg(null, new Corner(start, start, start), 0);
        while (!IsClear(leg.End.Position, goal))
        {
            BranchFrom(leg, goal);
            if (TakeBestLeg() is not { } best)
            {
                return null;
            }

            leg = best;
        }

        return Retrace(leg, goal);
    }

    private void BranchFrom(Leg leg, Vector2 goal)
    {
        Vector2 here = leg.End.Position;
        foreach (Corner corner in unvisited)
        {
            if (corner.IsPassedFrom(here) && leg.End.IsPassedFrom(corner.Position))
            {
                float walked = leg.Walked + Vector2.Distance(here, corner.Position);
                frontier.Enqueue(new Leg(leg, corner, walked), walked + Vector2.Distance(corner.Position, goal));
            }
        }
    }

    /// <summary>Looking along a leg is the costly part, so it is put off until that leg is the best one left.</summary>
    private Leg? TakeBestLeg()
    {
        while (frontier.TryDequeue(out Leg? leg, out _))
        {
            if (unvisited.Contains(leg.End) && leg.Before is { } before && IsClear(before.End.Position, leg.End.Position))
            {
                unvisited.Remove(leg.End);
                return leg;
            }
        }

        return null;
    }

    private bool IsClear(Vector2 from, Vector2 to) => !edges.Exists(new Segment(from, to).Crosses);

    private static Vector2[] Retrace(Leg last, Vector2 goal)
    {
        var path = new Stack<Vector2>([goal]);
        for (Leg? leg = last; leg is not null; leg = leg.Before)
        {
            path.Push(leg.End.Position);
        }

        return [.. path];
    }

    private sealed record Leg(Leg? Before, Corner End, float Walked);
}
