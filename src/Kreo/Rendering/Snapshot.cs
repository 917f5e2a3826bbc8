using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Makes small pictures of the world.</summary>
public static class Snapshot
{
    /// <summary>
    /// The sprites that show now on and below a scenelet, unlit, as one sprite of an area of the world. It is so many
    /// units wide, with its pivot in the middle.
    /// </summary>
    public static Sprite Of(Scenelet subject, Box area, float width, string name)
    {
        var order = new DrawOrder();
        List<SpriteRenderer> renderers = [];
        subject.Collect(renderers, includeInactive: false);
        foreach (SpriteRenderer renderer in renderers.Where(renderer => renderer.IsRunning))
        {
            order.Add(renderer);
        }

        order.Sort();
        Matrix3x2 worldToArt = Matrix3x2.CreateTranslation(-area.Centre)
            * Matrix3x2.CreateScale(new Vector2(1, -1) * Sprite.PixelsPerUnit * width / area.Width);
        Piece[] pieces =
        [
            .. order.Sorted.Cast<SpriteRenderer>().Select(renderer => new Piece(
                renderer.sprite, SkiaConversions.ArtToUnits * renderer.Placement * worldToArt, renderer.colour)),
        ];

        SKRect frame = Box.Around(Vector2.Zero, area.Size * width / area.Width).ToArtPixels();
        Sprite sprite = Sprite.Painted(name, () => frame, canvas => Paint(canvas, pieces));
        Engine.Current.Renderer.Rasters.Prepare(sprite, scale: 1);
        return sprite;
    }

    private static void Paint(SKCanvas canvas, Piece[] pieces)
    {
        foreach ((Sprite? sprite, Matrix3x2 matrix, Colour colour) in pieces)
        {
            if (sprite is not null && colour.A > 0)
            {
                using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate);
                using SKPaint? paint = colour == Colour.White ? null : new SKPaint { ColorFilter = tint };
                canvas.DrawPicture(sprite.Picture, matrix.ToSkia(), paint);
            }
        }
    }

    private readonly record struct Piece(Sprite? Sprite, Matrix3x2 Matrix, Colour Colour);
}
