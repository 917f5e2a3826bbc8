namespace Bramblerow;

/// <summary>A room's backdrop while it is being painted. The same name always gives the same picture.</summary>
/// <param name="blocked">The dry land on which nobody can walk.</param>
public sealed class Painting(Sketch sketch, string name, Zone blocked)
{
    public const float InkWidth = 0.06f;

    private readonly Random chance = new(name.Aggregate(0, (seed, letter) => (seed * 31) + letter));
    private readonly List<(Sprite Sprite, Vector2 At, Vector2 Scale, Colour Tint)> standing = [];
    private readonly List<(Zone Zone, Turf Turf)> laid = [];

    public Sketch Sketch => sketch;

    /// <summary>The paths, water and rock painted so far, where nothing takes root.</summary>
    public Zone Bare { get; set; } = Zone.Nowhere;

    public static Sprite Scenery(string name) => Drawings.Named($"Scenery/{name}");

    /// <summary>Notes what the ground is made of, for whatever is painted on it later.</summary>
    public void Note(Zone zone, Turf turf) => laid.Add((zone, turf));

    public Turf TurfAt(Vector2 point) => laid.LastOrDefault(patch => patch.Zone.Contains(point), laid[0]).Turf;

    /// <summary>Shadows are green on grass and blue on snow.</summary>
    public Colour ShadowAt(Vector2 point, float strength = 0.24f)
    {
        Colour shade = TurfAt(point).Colours.Shade;
        return (shade * shade * new Colour(0.35f, 0.5f, 0.75f)) with { A = strength };
    }

    public bool MayHide(Vector2 point) => !Landscape.Frame.Contains(point) || blocked.Contains(point);

    public float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    public bool Chance(float share) => chance.NextSingle() < share;

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public Vector2 Near(Vector2 point, float across, float up) =>
        point + new Vector2(Between(-across, across), Between(-up, up));

    /// <summary>Points of a staggered grid that lie in a zone, each nudged by a share of the spacing.</summary>
    public IEnumerable<Vector2> Scatter(Zone zone, float across, float up, float disorder = 0.45f)
    {
        Box bounds = zone.Bounds;
        for (int row = 0; row * up < bounds.Height; row++)
        {
            for (float x = bounds.Min.X + (row % 2 * across / 2); x < bounds.Max.X; x += across)
            {
                Vector2 point = Near(new Vector2(x, bounds.Max.Y - ((row + 0.5f) * up)), across * disorder, up * disorder);
                if (zone.Contains(point))
                {
                    yield return point;
                }
            }
        }
    }

    /// <summary>The outline of an uneven oval.</summary>
    public Vector2[] Blob(Vector2 centre, float width, float height)
    {
        Spot[] points = [.. Shapes.Ring(centre, width, height, 7).Select(at => (Spot)Near(at, width / 11, height / 9))];
        return Shapes.Rounded(points).Outlines.First();
    }

    public void Lay(string scenery, Vector2 at, float scale) =>
        sketch.Stamp(Scenery(scenery), at, new Vector2(scale, MathF.Abs(scale)), Colour.White);

    /// <summary>Keeps something upright for the end, when all are painted from the back to the front.</summary>
    public void Stand(string scenery, Vector2 at, float scale, Colour tint) =>
        standing.Add((Scenery(scenery), at, new Vector2(scale, MathF.Abs(scale)), tint));

    public void Finish()
    {
        foreach ((Sprite sprite, Vector2 at, Vector2 scale, _) in standing)
        {
            float width = sprite.Bounds.Width * scale.Y * 0.85f;
            sketch.Oval(at, width, MathF.Min(width * 0.33f, 1.3f), ShadowAt(at));
        }

        foreach ((Sprite sprite, Vector2 at, Vector2 scale, Colour tint) in standing.OrderByDescending(it => it.At.Y))
        {
            sketch.Stamp(sprite, at, scale, tint);
        }
    }
}
