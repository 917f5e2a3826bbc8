namespace Pelvor.Utils.Extensions;

public static class VectorExtension
{
    public static Vector2 ToVector2_XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector2_XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToVector3(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static List<Vector2> ToVector2List_XY(this IEnumerable<Vector3> vectors) =>
        [.. vectors.Select(ToVector2_XY)];

    public static List<Vector2> ToVector2List_XZ(this IEnumerable<Vector3> vectors) =>
        [.. vectors.Select(ToVector2_XZ)];

    /// <summary>The points in clockwise order around their centroid, ending straight below it.</summary>
    public static List<Vector2> OrderClockwise(this IReadOnlyCollection<Vector2> points)
    {
        Vector2 centroid = points.Aggregate(Vector2.Zero, Vector2.Add) / points.Count;
        return [.. points.OrderBy(point => MathF.Atan2(point.X - centroid.X, point.Y - centroid.Y))];
    }

    /// <summary>The largest of the three parts, or 0 when one is not a number.</summary>
    public static float GetBiggestValue(this Vector3 vector)
    {
        float biggest = MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
        return float.IsNaN(biggest) ? 0 : biggest;
    }
}
