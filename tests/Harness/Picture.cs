using System.IO;
using SkiaSharp;

namespace Harness;

/// <summary>One drawn frame, to read pixels from or to save and look at.</summary>
public sealed class Picture
{
    private readonly SKBitmap bitmap;
    private readonly Box view;

    internal Picture(Engine engine)
    {
        bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        engine.Draw(surface.Canvas);
        view = Camera.Main.View;
    }

    /// <summary>The colour at a point in pixels from the bottom left corner.</summary>
    public Colour OnScreen(Vector2 point)
    {
        SKColor pixel = bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y);
        return Colour.Hex((int)((uint)pixel & 0xffffff));
    }

    public Colour InWorld(float x, float y) =>
        OnScreen((new Vector2(x, y) - view.Min) / view.Size * new Vector2(bitmap.Width, bitmap.Height));

    /// <summary>The share of its pixels, from 0 to 1, that differ from those of a picture of the same size.</summary>
    public float DifferenceFrom(Picture other) =>
        (float)bitmap.Pixels.Zip(other.bitmap.Pixels).Count(pair => pair.First != pair.Second)
        / (bitmap.Width * bitmap.Height);

    /// <summary>Writes artifacts/pictures/NAME.png. The name may hold folders.</summary>
    public Picture Save(string name)
    {
        var file = new FileInfo(Path.Combine(RepositoryFolder(), "artifacts", "pictures", name + ".png"));
        file.Directory?.Create();
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file.FullName, png.ToArray());
        return this;
    }

    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
