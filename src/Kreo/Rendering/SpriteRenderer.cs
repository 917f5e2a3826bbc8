using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Shows a sprite with its pivot on the scenelet.</summary>
public sealed class SpriteRenderer : Drawable, IFadeable
{
    public Sprite? sprite;

    /// <summary>Multiplies the art's own colours.</summary>
    public Colour colour = Colour.White;

    public bool flipX;

    /// <summary>While this mask is running, only what lies inside it shows.</summary>
    public SpriteMask? mask;

    /// <summary>Repeats the sprite, edge to edge, over an area of this size round the scenelet.</summary>
    public Vector2? tiledSize;

    private Material? material;

    /// <summary>Its own, unless it is given one to share.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set => material = value;
    }

    public float Alpha
    {
        get => colour.A;
        set => colour = colour with { A = value };
    }

    /// <summary>The sprite's frame in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Placement);

    internal override Box? Reach => sprite is null || colour.A <= 0 ? null : Bounds;

    internal Matrix3x2 Placement => flipX ? Matrix3x2.CreateScale(-1, 1) * Transform.Matrix : Transform.Matrix;

    private Box LocalBounds => tiledSize is { } size ? Box.Around(Vector2.Zero, size) : sprite?.Bounds ?? default;

    internal override void Draw(Easel easel)
    {
        if (sprite is null)
        {
            return;
        }

        if (mask is { IsRunning: true })
        {
            easel.Canvas.Save();
            mask.Clip(easel);
            Paint(easel, sprite);
            easel.Canvas.Restore();
        }
        else
        {
            Paint(easel, sprite);
        }
    }

    internal override void Prepare(RasterCache rasters)
    {
        if (sprite is not null)
        {
            rasters.Prepare(sprite, SpritePainter.DensityOf(Transform.Matrix.ToSkia()));
        }
    }

    internal override bool Hides(Easel easel)
    {
        Box view = easel.View.Grown(-0.01f);
        Box bounds = Bounds;
        bool isPlain = colour.A >= 1 && mask is null && material is null && Transform.Matrix.M12 == 0;
        return isPlain && bounds.Contains(view.Min) && bounds.Contains(view.Max)
            && sprite is not null && easel.Painter.IsOpaque(sprite, easel.ArtToCanvas(Placement));
    }

    private void Paint(Easel easel, Sprite art)
    {
        if (tiledSize is not null)
        {
            easel.Painter.Tile(easel.Canvas, art, LocalBounds.ToArtPixels(), easel.ArtToCanvas(Placement), colour);
            return;
        }

        // A mirrored plant leans the same way as its neighbours.
        float lean = material?.LeanAt(Transform.Position) * MathF.Sign(Placement.M11) ?? 0;
        SKMatrix toCanvas = easel.ArtToCanvas(new Matrix3x2(1, 0, lean, 1, 0, 0) * Placement);
        if (material?.GetFloat(Material.FoldAmount) is > 0 and float amount)
        {
            Fold.Draw(easel, art, toCanvas, colour, amount);
        }
        else
        {
            easel.Painter.Draw(easel.Canvas, art, toCanvas, colour);
        }
    }
}
