/*
 * Keeps a rectangle as two opposite corners and derives its size, its tests and its altered copies
 * from them. The tests and measures hold only while Min is at most Max on both axes, which nothing
 * here enforces.
 */
namespace Kreo.Numerics;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Clamping leaves only a point within the box where it was, so points on the edge count as
    /// inside.
    /// </summary>
    public bool Contains(Vector2 point) => point == Nearest(point);

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The point of the box that lies nearest to the given one.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright box that holds this one after the transformation.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        // Absolute values add up how far both turned sides reach: a unit square turned 45 degrees
        // becomes about 1.41 wide.
        Vector2 across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        Vector2 up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
