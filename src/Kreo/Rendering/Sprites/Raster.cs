using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>A sprite turned into pixels at one density, trimmed to what it covers.</summary>
internal sealed class Raster : IDisposable
{
    private Raster(SKImage image, SKRect area, bool isOpaque)
    {
        Image = image;
        Area = area;
        IsOpaque = isOpaque;
        Size = image.Info.Size;
    }

    public SKImage Image { get; private set; }

    /// <summary>The part of the sprite's frame that the image covers, in art pixels.</summary>
    public SKRect Area { get; }

    public SKSizeI Size { get; }

    public bool IsOpaque { get; }

    public bool IsUploaded { get; private set; }

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>Safe on any thread.</summary>
    public static Raster Bake(Sprite sprite, float density)
    {
        var frame = sprite.Frame;
        var size = Pictures.SizeAt(frame, density);
        using var bitmap = Pictures.Rasterise(sprite, size);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var covered = Covered(pixels, size);
        var isOpaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);

        var info = bitmap.Info.WithSize(covered.Size).WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(covered.Left, covered.Top), bitmap.RowBytes);
        var toArt = SKMatrix.CreateScaleTranslation(
            frame.Width / size.Width, frame.Height / size.Height, frame.Left, frame.Top);
        return new Raster(image, toArt.MapRect(covered), isOpaque);
    }

    /// <summary>Moves the pixels to the graphics card for good.</summary>
    public void Upload(GRContext context)
    {
        IsUploaded = true;
        if (Image.ToTextureImage(context, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
    }

    public void Dispose() => Image.Dispose();

    /// <summary>The drawn pixels and one clear pixel round them, so that a turned sprite's edge stays soft.</summary>
    private static SKRectI Covered(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        var first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
        {
            return SKRectI.Create(1, 1);
        }

        var (top, bottom) = (first / size.Width, pixels.LastIndexOfAnyExcept(0u) / size.Width);
        var (left, right) = (size.Width, 0);
        for (var y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
            {
                left = Math.Min(left, start);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            }
        }

        return SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), SKRectI.Create(size));
    }
}
