using SkiaSharp;

namespace Kreo.Ui;

/// <summary>Something drawn in its scenelet's rectangle. Children are drawn over their parent, in order.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>
    /// Whether it shields the widgets beneath it from pointer, keys and pad, as a window's shade does.
    /// </summary>
    public bool BlocksPointer { get; set; }

    private protected Box Bounds => UiRect.BoundsOf(Scenelet);

    /// <summary>Draws into an area whose y runs down.</summary>
    internal abstract void Paint(Brush brush, SKRect area);
}
