namespace Kreo.Ui;

/// <summary>
/// Draws the graphics on and below its scenelet in the world, sorted like a sprite. They must keep within the
/// scenelet's rectangle, and take no input.
/// </summary>
public sealed class WorldCanvas : Drawable
{
    internal override Box? Reach => UiRect.BoundsOf(Scenelet).Transformed(Transform.Matrix);

    /// <summary>Makes a child to put graphics on, whose units are the pixels of the art around it.</summary>
    public static Scenelet Under(Scenelet parent, string name, Vector2 at, Vector2 size, SortingLayer layer)
    {
        Scenelet canvas = parent.Element(name, size, at);
        canvas.Transform.LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
        canvas.Add(new WorldCanvas { sortingLayer = layer });
        return canvas;
    }

    internal override void Draw(Easel easel)
    {
        Arranger.LayOut(Scenelet);
        easel.Canvas.SetMatrix(easel.WorldToCanvas.ToSkia());
        Engine.Current.Ui.DrawTree(easel.Canvas, Scenelet);
    }
}
