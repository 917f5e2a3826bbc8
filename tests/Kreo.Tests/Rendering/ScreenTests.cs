/*
 * Compares the PNG that Screen makes with the picture taken straight from the run, at the same
 * world points. PixelAt turns a world position into a pixel of the decoded file by way of the
 * camera's current view.
 */
using SkiaSharp;
using static Kreo.Tests.Rendering.Canvas;

namespace Kreo.Tests.Rendering;

public sealed class ScreenTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet world = Stage.ActiveScene.Add("world");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_capture_is_a_png_of_the_whole_window_the_right_way_up()
    {
        run.Resize(640, 360);
        // The squares lie in opposite quarters, so a flip along either axis puts black where a
        // colour should be.
        world.Square(Red, x: -10, y: 5);
        world.Square(Blue, x: 10, y: -5);
        Picture drawn = run.TakePicture();

        using var captured = SKBitmap.Decode(Screen.CapturePng());

        Assert.Equal((640, 360), (captured.Width, captured.Height));
        foreach ((float x, float y) in new[] { (-10f, 5f), (10f, -5f), (0f, 0f) })
        {
            AssertLooks(drawn.InWorld(x, y), PixelAt(captured, x, y));
        }

        // Fixes red to the upper left by itself, as the loop above would also pass if both
        // pictures were upside down.
        AssertLooks(Red, PixelAt(captured, -10, 5));
    }

    // The file's rows run from the top down, while the screen counts from its bottom.
    private static Colour PixelAt(SKBitmap image, float x, float y)
    {
        Box view = Camera.Main.View;
        Vector2 fraction = (new Vector2(x, y) - view.Min) / view.Size;
        // At the top of the view fraction.Y is 1 and the row 0. A point on the lower edge would
        // give a row equal to the height, one past the last.
        SKColor pixel = image.GetPixel((int)(fraction.X * image.Width), (int)((1 - fraction.Y) * image.Height));
        // The mask drops the alpha byte and leaves red, green and blue.
        return Colour.Hex((int)((uint)pixel & 0xffffff));
    }
}
