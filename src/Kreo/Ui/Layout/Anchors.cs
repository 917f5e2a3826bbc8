namespace Kreo.Ui;

/// <summary>The usual places to pin a <see cref="UiRect"/>, as fractions of its parent.</summary>
public static class Anchors
{
    public static Box Centre => At(0.5f, 0.5f);

    public static Box Top => At(0.5f, 1);

    public static Box Bottom => At(0.5f, 0);

    public static Box Left => At(0, 0.5f);

    public static Box Right => At(1, 0.5f);

    public static Box TopLeft => At(0, 1);

    public static Box TopRight => At(1, 1);

    public static Box BottomLeft => At(0, 0);

    public static Box BottomRight => At(1, 0);

    /// <summary>Stretched over the whole parent.</summary>
    public static Box Whole => new(Vector2.Zero, Vector2.One);

    private static Box At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
