using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Records vector pictures and turns them into pixels. Safe on any thread.</summary>
internal static class Pictures
{
    public static SKPicture Record(SKRect frame, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(frame);
        canvas.ClipRect(SKRect.Inflate(frame, 1, 1));
        paint(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Stretches a sprite's frame over a new bitmap, which the caller disposes.</summary>
    public static SKBitmap Rasterise(Sprite sprite, SKSizeI size)
    {
        var frame = sprite.Frame;
        var picture = sprite.Picture;
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / frame.Width, size.Height / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The size of a frame at so many real pixels to one pixel of the art.</summary>
    public static SKSizeI SizeAt(SKRect frame, float density) => new(
        Math.Max(1, (int)MathF.Round(frame.Width * density)), Math.Max(1, (int)MathF.Round(frame.Height * density)));
}
