/*
 * Holds the random choices made for one particle at its birth, and its motion since. The emitter
 * steps it each frame, drops it once it is dead and otherwise draws it, with size, angle and
 * opacity worked out from its age. As a struct it must be stepped by reference, or only a copy
 * would move.
 */
namespace Kreo.Rendering;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, moving freely in the world.</summary>
internal struct Particle(ParticleStyle style, Vector2 position, Random chance)
{
    private readonly Sprite sprite = style.Sprites[chance.Next(style.Sprites.Count)];
    private readonly Colour colour = style.Colours[chance.Next(style.Colours.Count)];
    private readonly float lifetime = style.Lifetime.Pick(chance);
    private readonly float scale = style.Scale.Pick(chance);
    private readonly float rotation = style.Rotation.Pick(chance);
    private readonly float spin = style.Spin.Pick(chance);
    private readonly float phase = chance.NextSingle() * 100;
    private Vector2 velocity = Vector2.UnitX.Rotated(style.Heading.Pick(chance)) * style.Speed.Pick(chance);
    private float age;

    public Vector2 Position { get; private set; } = position;

    public readonly bool IsDead => age >= lifetime;

    public void Step(float seconds)
    {
        age += seconds;
        // Dividing lets drag slow a particle but not reverse it, however long the step: at drag 1
        // without gravity, speed 4 falls to 2.67 in one step of half a second.
        velocity = (velocity + (style.Gravity * seconds)) / (1 + (style.Drag * seconds));
        Position += velocity * seconds;
    }

    public readonly void Draw(Easel easel, float alpha)
    {
        float life = age / lifetime;
        float angle = rotation + (spin * age) + (style.FacesItsWay ? velocity.Angle() : 0);
        // Added only where it is drawn, so Position keeps to the course; the emitter widens its
        // Reach by Wander to allow for it.
        Vector2 stray = style.Wander * new Vector2(MathF.Sin(phase + (age * 1.9f)), MathF.Sin((phase + age) * 1.3f));
        Matrix3x2 placement = Matrix3x2.CreateScale(scale * style.ScaleOverLife.Evaluate(life))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(Position + stray);
        Colour tint = colour with { A = colour.A * alpha * style.AlphaOverLife.Evaluate(life) };
        easel.Painter.Draw(easel.Canvas, sprite, easel.ArtToCanvas(placement), tint);
    }
}
