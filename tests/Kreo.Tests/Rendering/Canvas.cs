/*
 * Gives the rendering tests flat squares with a known colour and edges, and a colour comparison
 * that forgives small rounding and blending differences.
 */
namespace Kreo.Tests.Rendering;

/// <summary>Plain coloured squares to draw, and a way to compare what was drawn.</summary>
internal static class Canvas
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    public static SpriteRenderer Square(this Scenelet parent, Colour colour, float x = 0, float y = 0, float size = 4) =>
        parent.Child("square", new Vector2(x, y))
            .Add(new SpriteRenderer { sprite = Sprite.Rectangle(size, size), colour = colour });

    public static void AssertLooks(Colour expected, Colour drawn)
    {
        // Treats the colours as points in red, green and blue and leaves alpha out. The limit of
        // 0.06 is about 15 of 255 levels in a single channel.
        var difference = new Vector3(expected.R - drawn.R, expected.G - drawn.G, expected.B - drawn.B);
        Assert.True(difference.Length() < 0.06f, $"Expected {expected} but {drawn} was drawn.");
    }
}
