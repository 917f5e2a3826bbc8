namespace Bramblerow;

/// <summary>A piece of scenery that stands among the walkers. It is drawn in Art/Scenery.</summary>
/// <param name="Width">The width of the ground it takes up, which is none for what is walked through.</param>
/// <param name="Depth">How far that ground reaches back from its foot.</param>
public sealed record Prop(string Drawing, float Width = 0, float Depth = 0.7f)
{
    private const float Toe = 0.2f;
    private const float GlowRadius = 2.6f;
    private const float SwingSeconds = 2.4f;
    private const float RippleSeconds = 0.7f;
    private const float RippleSqueeze = 0.9f;
    private const float LatestRipple = 3;

    /// <summary>Its lamps and windows.</summary>
    public Spot[] Lights { get; init; } = [];

    /// <summary>What glows of itself in the dark, power or none.</summary>
    public Spot[] Glows { get; init; } = [];

    public Spot? Chimney { get; init; }

    public Material? Stirring { get; init; }

    public AnimationGraph? Motion { get; init; }

    /// <summary>Degrees it swings either way from the top it hangs by. The sign says which way it leans first.</summary>
    public float Swing { get; init; }

    /// <summary>Whether it ripples in the breeze.</summary>
    public bool Ripples { get; init; }

    /// <summary>A negative scale mirrors it.</summary>
    public float Scale { get; init; } = 1;

    public Prop Mirrored => this with { Scale = -Scale };

    private Vector2 Stretch => new(Scale, MathF.Abs(Scale));

    public Prop Sized(float scale) => this with { Scale = Scale * scale };

    public IEnumerable<Vector2> LightsAt(Vector2 at) => Lights.Select(light => at + (light * Stretch));

    /// <summary>What it hides of whatever lies behind it.</summary>
    public Box BoundsAt(Vector2 at) =>
        Painting.Scenery(Drawing).Bounds.Transformed(Matrix3x2.CreateScale(Stretch) * Matrix3x2.CreateTranslation(at));

    public void PaintShadow(Painting painting, Vector2 at)
    {
        if (Width > 0)
        {
            float width = MathF.Max(Width + 0.7f, Painting.Scenery(Drawing).Bounds.Width * 0.65f) * Stretch.Y;
            painting.Sketch.Oval(at + new Vector2(0.1f, 0), width, MathF.Min(width * 0.3f, Depth + 0.2f), painting.ShadowAt(at));
        }
    }

    public void Build(Scenelet room, Vector2 at)
    {
        SpriteRenderer picture = Hang(room, at).Picture(Painting.Scenery(Drawing));
        if (Swing != 0)
        {
            picture.Transform.LocalPosition = new Vector2(0, -Top);
        }

        picture.Transform.LocalScale = new Vector2(Stretch.Y);
        picture.flipX = Scale < 0;
        if (Stirring is not null)
        {
            picture.Material = Stirring;
        }

        if (Motion is not null)
        {
            picture.Scenelet.Add(new Animator { graph = Motion, headStart = MathF.Abs(at.X) });
        }

        if (Ripples)
        {
            Ripple(picture.Scenelet);
        }

        if (Width > 0)
        {
            Vector2 size = new Vector2(Width, Depth) * Stretch.Y;
            room.Wall(Drawing, ColliderShape.Capsule(size.X, size.Y), at + new Vector2(0, (size.Y / 2) - Toe));
        }

        foreach (Spot glow in Glows)
        {
            room.Lamplight(GlowRadius, at + (glow * Stretch)).colour = Palette.Teal.Light;
        }

        if (Chimney is { } chimney)
        {
            Wildlife.Release(room, Wildlife.Smoke, 5, Box.Around(at + (chimney * Stretch), Vector2.Zero));
        }
    }

    private float Top => Painting.Scenery(Drawing).Bounds.Max.Y * Stretch.Y;

    // What swings turns about the point it hangs by, not about its foot.
    private Scenelet Hang(Scenelet room, Vector2 at)
    {
        if (Swing == 0)
        {
            return room.Child(Drawing, at);
        }

        Scenelet hook = room.Child($"{Drawing} hook", at + new Vector2(0, Top));
        hook.Transform.LocalRotation = Swing;
        hook.Add(new SimpleSwing { time = SwingSeconds });
        return hook;
    }

    // Each piece of cloth takes up the breeze in its own time, so that no two ripple in step. Once it is rippling, the
    // later calls find it busy, so that it makes no garbage while another room is on show.
    private static void Ripple(Scenelet cloth)
    {
        Vector2 scale = cloth.Transform.LocalScale;
        LeanUtil ripple = cloth.Add(new LeanUtil
        {
            animationType = LeanUtil.Type.Scale,
            finalLocalValue = scale with { X = scale.X * RippleSqueeze },
            duration = RippleSeconds,
        });
        cloth.Add(new PlayLeanUtilDelayed { leanUtil = ripple, maxRandomWait = LatestRipple });
    }
}
