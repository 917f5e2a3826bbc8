namespace Project.BasicMovements;

/// <summary>Visits a list of points in order, round and round.</summary>
public sealed class PathMovement : BasicMovement
{
    public required Transform[] points;

    private int currentIndex;

    protected override void PrepareNextMovement()
    {
        currentIndex %= points.Length;
        MoveTo(points[currentIndex++].Position);
    }
}
