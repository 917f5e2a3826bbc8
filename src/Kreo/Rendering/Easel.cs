using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>What a drawable is handed to draw one frame with.</summary>
/// <param name="View">The part of the world that fills the canvas.</param>
/// <param name="WorldToCanvas">Leads to real pixels, with y down.</param>
internal readonly record struct Easel(SKCanvas Canvas, SpritePainter Painter, Box View, Matrix3x2 WorldToCanvas)
{
    /// <summary>The matrix that draws a sprite's art with its pivot placed like this in the world.</summary>
    public SKMatrix ArtToCanvas(Matrix3x2 placement) =>
        (SkiaConversions.ArtToUnits * placement * WorldToCanvas).ToSkia();
}
