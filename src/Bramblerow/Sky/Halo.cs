namespace Bramblerow;

/// <summary>The glow in the air round a lamp or a fire. It shows as far as the light is lit and the sky is dark.</summary>
public sealed class Halo : Component
{
    private const float Brightest = 0.4f;

    public required Light light;
    public required SpriteRenderer glow;

    /// <summary>The share by which the pool of light wavers.</summary>
    public float flicker;

    private float radius;

    public static Halo Around(Scenelet owner, Light light, Spot at, float width)
    {
        SpriteRenderer glow = owner.Picture(Sprite.Glow, at, SortingLayer.Glow);
        glow.colour = Palette.Honey.Light with { A = 0 };
        glow.sortingOrder = -1;
        glow.Transform.LocalScale = new Vector2(width);
        return glow.Scenelet.Add(new Halo { light = light, glow = glow });
    }

    protected override void OnCreate() => radius = light.radius;

    protected override void OnFrame()
    {
        float time = Clock.Now + Transform.Position.X;
        float waver = 1 + (flicker * MathF.Sin(time * 9) * MathF.Sin(time * 3.7f));
        light.radius = radius * waver;
        glow.Alpha = Brightest * waver * light.intensity * Daylight.Darkness;
    }
}
