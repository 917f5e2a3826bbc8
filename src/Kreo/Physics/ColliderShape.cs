namespace Kreo.Physics;

/// <summary>
/// The form of a collider around its own origin: a closed outline, thickened by a radius. A circle is one point with
/// a radius and a capsule two, so a single set of tests serves every shape. Shapes never change and can be shared.
/// </summary>
public sealed class ColliderShape
{
    private const int EllipseCorners = 20;

    private readonly Vector2[] points;

    private ColliderShape(Vector2[] points, float radius)
    {
        this.points = points;
        Radius = radius;
    }

    public ReadOnlySpan<Vector2> Points => points;

    public float Radius { get; }

    /// <summary>A circle. It stays round under an uneven scale, following the larger axis.</summary>
    public static ColliderShape Circle(float radius) => new([Vector2.Zero], radius);

    public static ColliderShape Box(float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        return new([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], 0);
    }

    /// <summary>A box whose shorter sides are half circles.</summary>
    public static ColliderShape Capsule(float width, float height)
    {
        float radius = MathF.Min(width, height) / 2;
        var end = new Vector2((width / 2) - radius, (height / 2) - radius);
        return new([-end, end], radius);
    }

    public static ColliderShape Ellipse(float width, float height)
    {
        var corners = new Vector2[EllipseCorners];
        for (int i = 0; i < corners.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / corners.Length);
            corners[i] = new Vector2(cos * width, sin * height) / 2;
        }

        return new(corners, 0);
    }

    /// <summary>Any outline that does not cross itself, concave or not, in either winding.</summary>
    public static ColliderShape Polygon(params IEnumerable<Vector2> corners)
    {
        Vector2[] outline = [.. corners];
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Length, 3, nameof(corners));
        return new(outline, 0);
    }

    public ColliderShape Scaled(float factor) =>
        new(Array.ConvertAll(points, point => point * factor), Radius * MathF.Abs(factor));
}
