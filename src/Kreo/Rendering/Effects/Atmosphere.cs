/*
 * Colours the finished picture in a fixed order: saturation, then multiplied light, then haze.
 * Draw first merges the volumes into one tint and one saturation, and takes the base light from
 * Sunlight. If the light varies across the view, MultiplyByMap gathers it in a small surface and
 * multiplies the canvas by that; if not, one flat colour does, or nothing at all when it is white.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>
/// Lays the lights and volumes over what has been drawn. Everything that multiplies is gathered in one small image
/// first, so that the whole screen is painted over only once.
/// </summary>
internal sealed class Atmosphere : IDisposable
{
    private const string LightMap = "Light map";
    private const int Coarseness = 4;

    private static readonly Sprite Vignette = Sprite.Radial("Vignette", (0.5f, 0), (0.72f, 0.3f), (1, 1));

    private readonly SKPaint multiply = new() { BlendMode = SKBlendMode.Modulate };

    public List<Light> Lights { get; } = [];

    public List<Volume> Volumes { get; } = [];

    public void Draw(Easel easel, ScreenImages images)
    {
        Colour tint = Colour.White;
        float saturation = 1;
        bool hasVignette = false;
        foreach (Volume volume in Volumes)
        {
            // Each effect fades from neutral by weight, so a volume of weight 0 changes nothing. A
            // saturation of 0.5 at weight 0.5 multiplies by 0.75.
            tint *= Colour.Lerp(Colour.White, volume.tint, volume.weight);
            saturation *= float.Lerp(1, volume.saturation, volume.weight);
            hasVignette |= volume.weight * volume.vignette.A > 0;
        }

        if (saturation != 1)
        {
            images.With(easel.Canvas).Saturate(saturation);
        }

        Colour sun = Sunlight() * tint;
        // The map is needed only for a vignette or a visible pool. Under plain white light a lamp
        // has nothing to add, as screening onto white leaves white.
        if (hasVignette || (sun != Colour.White && AnyPoolShows(easel.View)))
        {
            MultiplyByMap(easel, images.Surface(LightMap, Coarseness), sun);
        }
        else if (sun != Colour.White)
        {
            easel.Canvas.DrawColor(sun.ToSkia(), SKBlendMode.Modulate);
        }

        // Haze goes over the lit picture, so the darkness of the map does not dim it.
        foreach (Volume volume in Volumes)
        {
            easel.Canvas.DrawColor(Weighted(volume.haze, volume.weight).ToSkia(), SKBlendMode.SrcOver);
        }
    }

    public void Dispose() => multiply.Dispose();

    private static Colour Weighted(Colour colour, float weight) => colour with { A = colour.A * weight };

    /// <summary>
    /// Used both to choose the map and to fill it, so the two agree on which lamps count.
    /// </summary>
    private static bool Shows(Light light, Box view) =>
        light is { isGlobal: false, intensity: > 0 } && light.Pool.Overlaps(view);

    private Colour Sunlight()
    {
        Colour sun = Colour.White;
        foreach (Light light in Lights)
        {
            if (light.isGlobal)
            {
                // The last global light in the list wins; they do not add up. White at intensity
                // 0.25 gives a quarter grey, and alpha is held at 1 so that dimming touches only
                // the colour.
                sun = Colour.Lerp(Colour.Black, light.colour, light.intensity) with { A = 1 };
            }
        }

        return sun;
    }

    private bool AnyPoolShows(Box view)
    {
        foreach (Light light in Lights)
        {
            if (Shows(light, view))
            {
                return true;
            }
        }

        return false;
    }

    private void MultiplyByMap(Easel easel, SKSurface map, Colour sun)
    {
        // The scale comes after the world matrix, so what lands at canvas pixel 800 lands at map
        // pixel 200.
        Matrix3x2 worldToMap = easel.WorldToCanvas * Matrix3x2.CreateScale(1f / Coarseness);
        Easel small = easel with { Canvas = map.Canvas, WorldToCanvas = worldToMap };
        // Starts the map from the even light, which also wipes whatever the surface held before.
        small.Canvas.Clear(sun.ToSkia());
        foreach (Volume volume in Volumes)
        {
            Box pastCorners = Box.Around(easel.View.Centre, easel.View.Size * 1.4f);
            Spread(Vignette, pastCorners, Weighted(volume.vignette, volume.weight), SKBlendMode.Multiply);
        }

        // The lamps come last, so that they cut through a gloomy weather as they do through the night.
        foreach (Light light in Lights)
        {
            if (Shows(light, easel.View))
            {
                Spread(Sprite.Glow, light.Pool, Weighted(light.colour, light.intensity), SKBlendMode.Screen);
            }
        }

        // Enlarges the map back to canvas size. Scale builds on the current matrix, so the map
        // fits only if the canvas arrives with none set; the reset keeps the enlargement from
        // reaching later drawing.
        easel.Canvas.Scale(Coarseness);
        easel.Canvas.DrawSurface(map, 0, 0, SpritePainter.Smooth, multiply);
        easel.Canvas.ResetMatrix();

        void Spread(Sprite disc, Box over, Colour colour, SKBlendMode blend)
        {
            // Stretches the disc to the box's size about the origin before moving it to the
            // centre; the other way round, the offset would be scaled too.
            Matrix3x2 placement = Matrix3x2.CreateScale(over.Size) * Matrix3x2.CreateTranslation(over.Centre);
            small.Painter.Draw(small.Canvas, disc, small.ArtToCanvas(placement), colour, blend);
        }
    }
}
