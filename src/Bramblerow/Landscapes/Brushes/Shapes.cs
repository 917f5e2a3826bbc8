/*
 * Builds the geometry that the brushes paint with. Zones and lines given by a few points pass
 * through Curve, which joins the points with cubic pieces, while Along and Round go the other way
 * and turn lines or outlines into evenly spaced points. Nothing here is random or kept between
 * calls, so the same arguments give the same shape.
 */
namespace Bramblerow;

/// <summary>Soft curves through a few points.</summary>
public static class Shapes
{
    public static Zone Rounded(params Spot[] outline) => Zone.Inside(Curve(outline, isClosed: true));

    public static Zone Box(Spot corner, Spot opposite) => Zone.Inside(new Box(corner, opposite));

    public static Zone Oval(Spot centre, float width, float height) =>
        Rounded([.. Ring(centre, width, height, 12).Select(point => (Spot)point)]);

    /// <summary>Points evenly spaced round an oval, anticlockwise from its right.</summary>
    public static IEnumerable<Vector2> Ring(Vector2 centre, float width, float height, int count) =>
        Enumerable.Range(0, count)
            .Select(i => centre + (Vector2.UnitX.Rotated(360f * i / count) * new Vector2(width, height) / 2));

    /// <summary>Spots in staggered rows, from a lower left corner.</summary>
    public static IEnumerable<Spot> Rows(Spot corner, int columns, int rows, Spot spacing) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select new Spot(corner.X + ((column + (row % 2 / 2f)) * spacing.X), corner.Y + (row * spacing.Y));

    public static Vector2[] Line(params Spot[] points) => Curve(points, isClosed: false);

    /// <summary>The same zone with no straight edge left, since none strays further than about this.</summary>
    public static Zone Wavering(Zone zone, float amount) =>
        zone.Bent(at => at + (new Vector2(Swell(at.Y, at.X), Swell(at.X, at.Y)) * amount), spacing: 0.4f);

    /// <summary>Points this far apart along every outline of a zone.</summary>
    public static IEnumerable<Vector2> Round(Zone zone, float spacing) =>
        zone.Outlines.SelectMany(outline => Along([.. outline, outline[0]], spacing));

    /// <summary>
    /// The distance left over at a corner carries into the next piece, so spacing stays even along
    /// the line. With pieces of 2.5 and 2 and a spacing of 1, points fall at 0, 1 and 2 on the
    /// first and at 0.5 and 1.5 on the second. The spacing must be above zero, or the inner loop
    /// would not end.
    /// </summary>
    public static IEnumerable<Vector2> Along(Vector2[] line, float spacing)
    {
        float next = 0;
        foreach ((Vector2 from, Vector2 to) in line.Zip(line.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            for (; next < length; next += spacing)
            {
                yield return Vector2.Lerp(from, to, next / length);
            }

            next -= length;
        }
    }

    private static float Swell(float along, float across) =>
        MathF.Sin((along * 0.55f) + (across * 0.6f)) + (0.35f * MathF.Sin((along * 1.3f) - (across * 0.5f) + 1));

    private static Vector2[] Curve(Spot[] points, bool isClosed)
    {
        int count = points.Length;
        // A closed curve wraps round, so -1 means the last point; an open one repeats its end
        // points instead, and needs at least one point, since Clamp throws when the upper limit is
        // below the lower.
        Vector2 At(int i) => points[isClosed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        List<Vector2> curve = [];
        for (int i = 0; i < (isClosed ? count : count - 1); i++)
        {
            (Vector2 before, Vector2 from, Vector2 to, Vector2 after) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            float length = Vector2.Distance(from, to);
            Vector2 leaving = from + (Heading(before, from, to) * length / 3);
            Vector2 arriving = to - (Heading(from, to, after) * length / 3);
            // Longer pieces get more steps, though not in proportion: a length of 1 takes 5 and a
            // length of 4 takes 10. Two equal points take none, which also avoids dividing by
            // zero.
            int steps = (int)MathF.Ceiling(5 * MathF.Sqrt(length));
            curve.AddRange(Enumerable.Range(0, steps).Select(n => Bend(from, leaving, arriving, to, (float)n / steps)));
        }

        // Each piece stops short of its end, which the next one supplies. An open curve has no
        // next piece there, so its last point is added.
        return isClosed ? [.. curve] : [.. curve, At(count - 1)];
    }

    private static Vector2 Heading(Vector2 before, Vector2 at, Vector2 after) =>
        ((at - before).Direction() + (after - at).Direction()).Direction();

    private static Vector2 Bend(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float s = 1 - t;
        return (a * s * s * s) + (b * 3 * s * s * t) + (c * 3 * s * t * t) + (d * t * t * t);
    }
}
