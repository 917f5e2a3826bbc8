/*
 * Sets out how puffs and sparkles look, and builds the burst that two templates share. Cloud
 * copies Dust and changes some of its values, so Dust has to be declared first, static fields
 * being set from top to bottom. Both templates use BuildPoof, which puts a cloud on the root and
 * sparkles on a child.
 */
namespace Bramblerow;

/// <summary>The puffs and sparkles that go with peeling, sticking and walking.</summary>
public static class Particles
{
    public static readonly ParticleStyle Sparkle = new()
    {
        Sprites = [Drawings.Named("Effects/sparkle")],
        Lifetime = (0.5f, 0.9f),
        Speed = (0.6f, 1.6f),
        Heading = (60, 120),
        Scale = (0.6f, 1.2f),
        ScaleOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
    };

    public static readonly ParticleStyle Dust = new()
    {
        Sprites = [Drawings.Named("Effects/puff")],
        Lifetime = (0.3f, 0.5f),
        Speed = (0.3f, 0.9f),
        Heading = (50, 130),
        Scale = (0.25f, 0.45f),
        Rotation = (-40, 40),
        ScaleOverLife = new Curve((0, 0.5f), (0.3f, 1), (1, 0.2f)),
        AlphaOverLife = new Curve((0, 0.85f), (1, 0.3f)),
    };

    /// <summary>
    /// The heading covers 210 degrees, leaving out only the steep downward ones. The drag checks
    /// the fast start, and since the puffs shrink to nothing they can stay opaque to the end.
    /// </summary>
    private static readonly ParticleStyle Cloud = Dust with
    {
        Lifetime = (0.35f, 0.6f),
        Speed = (5, 9),
        Heading = (-15, 195),
        Drag = 5,
        Scale = (0.6f, 1.15f),
        ScaleOverLife = new Curve((0, 0.6f), (0.25f, 1), (1, 0)),
        AlphaOverLife = new Curve((0, 1)),
    };

    /// <summary>The cloud out of which a sticker stands up. It clears itself away.</summary>
    public static Template<ParticleEmitter> Poof { get; } = new(ParticlesManager.Poof, BuildPoof);

    /// <summary>The same cloud, for something that appears from nowhere.</summary>
    public static Template<SimplePoolObject> SpawnPoof { get; } = new("VfxPoof", root =>
    {
        BuildPoof(root);
        root.Add(new SimplePoolObject());
    });

    private static void BuildPoof(Scenelet root)
    {
        // With no duration, the 14 puffs come at once. This emitter clears away the root, and the
        // sparkles with it, so theirs is the shorter life: at most 0.5 seconds against 0.6.
        root.Add(new ParticleEmitter
        {
            style = Cloud,
            burst = 14,
            duration = 0,
            area = new Vector2(1.2f, 0.4f),
            destroysWhenDone = true,
            sortingLayer = SortingLayer.Overhead,
        });
        root.Child("sparkles", new Vector2(0, 0.8f)).Add(new ParticleEmitter
        {
            style = Sparkle with { Speed = (4, 8), Heading = (10, 170), Drag = 3, Lifetime = (0.35f, 0.5f) },
            burst = 6,
            duration = 0,
            sortingLayer = SortingLayer.Glow,
        });
    }
}
