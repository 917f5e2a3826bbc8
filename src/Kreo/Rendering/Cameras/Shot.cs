namespace Kreo.Rendering;

/// <summary>Where a camera looks, and half the height of what it sees.</summary>
internal readonly record struct Shot(Vector2 Centre, float Size)
{
    public Box View => Box.Around(Centre, 2 * Size * new Vector2(Screen.Aspect, 1));

    public static Shot Lerp(Shot from, Shot to, float amount) =>
        new(Vector2.Lerp(from.Centre, to.Centre, amount), float.Lerp(from.Size, to.Size, amount));

    /// <summary>The nearest shot that shows nothing outside the area.</summary>
    public Shot Within(Box area)
    {
        Shot fitted = this with { Size = Math.Min(Size, Math.Min(area.Height, area.Width / Screen.Aspect) / 2) };
        Box centres = Box.Around(area.Centre, Vector2.Max(area.Size - fitted.View.Size, Vector2.Zero));
        return fitted with { Centre = centres.Nearest(Centre) };
    }
}
