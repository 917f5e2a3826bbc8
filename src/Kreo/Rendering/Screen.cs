using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>The window, in real pixels counted from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Display.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    public static bool IsCursorVisible
    {
        get => Display.IsCursorVisible;
        set => Display.IsCursorVisible = value;
    }

    /// <summary>Keeps the screen from dimming while the game runs.</summary>
    public static bool NeverSleeps
    {
        get => Display.NeverSleeps;
        set => Display.NeverSleeps = value;
    }

    public static bool WaitsForVerticalSync
    {
        get => Display.WaitsForVerticalSync;
        set => Display.WaitsForVerticalSync = value;
    }

    private static Display Display => Engine.Current.Display;

    /// <summary>Draws everything as it stands now, and encodes it as a 24-bit PNG file.</summary>
    public static byte[] CapturePng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKSurface surface = Engine.Current.Renderer.NewSurface(info.Size);
        using var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Opaque));
        Engine.Current.Draw(surface.Canvas);
        surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
