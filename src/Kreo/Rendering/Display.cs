namespace Kreo.Rendering;

/// <summary>The host's side of <see cref="Screen"/>: it reports the window's size and carries out the wishes.</summary>
public sealed class Display
{
    private static readonly Vector2 ArtScreen = new(1920, 1080);

    internal Display(Vector2 size) => Size = size;

    /// <summary>In real pixels.</summary>
    public Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    }

    public bool IsCursorVisible { get; internal set; } = true;

    public bool NeverSleeps { get; internal set; }

    public bool WaitsForVerticalSync { get; internal set; } = true;

    /// <summary>Real pixels to one pixel of the art when one screenful of art just covers the window.</summary>
    internal float Density => Math.Max(Size.X / ArtScreen.X, Size.Y / ArtScreen.Y);
}
