namespace Kreo.Rendering;

/// <summary>How a kind of particle looks and moves. Lengths are units, angles degrees and times seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The way it sets off, anticlockwise from the right.</summary>
    public Spread Heading { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly it loses speed: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far it strays to either side of its course, like a snowflake or a firefly.</summary>
    public Vector2 Wander { get; init; }

    public Spread Scale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's right-hand side the way it is going.</summary>
    public bool FacesItsWay { get; init; }

    /// <summary>Multiplies the scale, from birth (0) to death (1).</summary>
    public Curve ScaleOverLife { get; init; } = new((0, 1));

    /// <summary>Multiplies the opacity, from birth (0) to death (1).</summary>
    public Curve AlphaOverLife { get; init; } = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
}
