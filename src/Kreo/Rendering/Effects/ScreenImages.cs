/*
 * Keeps off-screen surfaces by name and copies whole pictures between them and the camera's
 * canvas. The renderer calls With before each pass, after which the name Camera means that canvas;
 * other names go through Surface, which makes a surface on first use. Copying and shimmering share
 * one paint, so a colour filter set on it must come off again before the next copy.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>The camera's picture and any temporary images of its size, by name, for a pass to copy between.</summary>
public sealed class ScreenImages
{
    public const string CameraImage = "Camera";

    private const int ShimmerBands = 180;

    private readonly Renderer renderer;
    private readonly Dictionary<string, SKSurface> temporaries = [];
    /// <summary>
    /// Src overwrites the target's pixels, alpha included, so no earlier picture shows through a
    /// translucent copy.
    /// </summary>
    private readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    private SKCanvas? cameraCanvas;

    internal ScreenImages(Renderer renderer) => this.renderer = renderer;

    /// <summary>
    /// Source and target may be the same image, because the snapshot keeps the pixels as they were
    /// before drawing starts.
    /// </summary>
    public void Copy(string from, string to, Material? through = null)
    {
        using SKImage image = CanvasOf(from).Surface?.Snapshot()
            ?? throw new InvalidOperationException("A screen pass needs a canvas that belongs to a surface.");
        if (through?.GetFloat(Material.Amount) is > 0 and float amount)
        {
            Shimmer(image, CanvasOf(to), amount);
        }
        else
        {
            CanvasOf(to).DrawImage(image, 0, 0, SKSamplingOptions.Default, replace);
        }
    }

    internal ScreenImages With(SKCanvas camera)
    {
        cameraCanvas = camera;
        return this;
    }

    internal void Saturate(float saturation)
    {
        (float r, float g, float b) = (0.3f * (1 - saturation), 0.59f * (1 - saturation), 0.11f * (1 - saturation));
        // Each row's weights sum to 1, so greys keep their value. At saturation 0.5 the new red is
        // 0.65 of red, 0.295 of green and 0.055 of blue.
        using var filter = SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
        [
            r + saturation, g, b, 0, 0,
            r, g + saturation, b, 0, 0,
            r, g, b + saturation, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        replace.ColorFilter = filter;
        Copy(CameraImage, CameraImage);
        replace.ColorFilter = null;
    }

    /// <summary>A temporary image, each of whose pixels spans so many of the screen's.</summary>
    internal SKSurface Surface(string name, int coarseness = 1)
    {
        // Rounds up, so that a partial pixel still covers the edge: 1921 wide at coarseness 2
        // gives 961.
        var size = new SKSizeI(((Screen.Width - 1) / coarseness) + 1, ((Screen.Height - 1) / coarseness) + 1);
        // A resized window or another coarseness replaces the surface and loses its picture; Copy
        // asks for coarseness 1.
        if (!temporaries.TryGetValue(name, out SKSurface? surface) || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            temporaries[name] = surface = renderer.NewSurface(size);
        }

        return surface;
    }

    internal void Dispose()
    {
        replace.Dispose();
        foreach (SKSurface surface in temporaries.Values)
        {
            surface.Dispose();
        }
    }

    private SKCanvas CanvasOf(string name) =>
        name == CameraImage && cameraCanvas is not null ? cameraCanvas : Surface(name).Canvas;

    /// <summary>Slides thin bands of the image from side to side, in waves that rise.</summary>
    private void Shimmer(SKImage image, SKCanvas target, float amount)
    {
        float reach = amount * image.Height / 400;
        for (int band = 0; band < ShimmerBands; band++)
        {
            var rect = new SKRect(
                0, image.Height * band / ShimmerBands, image.Width, image.Height * (band + 1) / ShimmerBands);
            float wave = MathF.Sin((band * 0.33f) + (Clock.Now * 4)) * MathF.Sin((band * 0.045f) + (Clock.Now * 0.9f));
            // Narrowing by reach on both sides, before a shift of at most reach, keeps the source
            // inside the image. At amount 1 and height 1080, reach is 2.7 pixels.
            SKRect source = SKRect.Inflate(rect, -reach, 0);
            source.Offset(wave * reach, 0);
            target.DrawImage(image, source, rect, SpritePainter.Smooth, replace);
        }
    }
}
