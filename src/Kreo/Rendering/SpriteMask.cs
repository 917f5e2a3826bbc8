namespace Kreo.Rendering;

/// <summary>The shape of a sprite, which does not show itself but cuts the renderers that name it.</summary>
public sealed class SpriteMask : Component
{
    public required Sprite sprite;

    internal void Clip(Easel easel)
    {
        easel.Canvas.SetMatrix(easel.ArtToCanvas(Transform.Matrix));
        easel.Canvas.ClipPath(sprite.Contour.Path, antialias: true);
    }
}
