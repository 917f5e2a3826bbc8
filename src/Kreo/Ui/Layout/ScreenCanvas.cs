namespace Kreo.Ui;

/// <summary>
/// The root of something laid over the whole window. The window's shorter side is always 1080 units long, so what
/// is drawn for 1920 by 1080 keeps its proportions at any size. Below it, a transform's position is in pixels.
/// </summary>
public sealed class ScreenCanvas : UiRect
{
    private const float ShorterSide = 1080;

    /// <summary>A canvas lies over those of a lower order, and takes the pointer before them.</summary>
    public int Order { get; init; }

    /// <summary>The pixels to a unit.</summary>
    public float Scale => MathF.Max(1, MathF.Min(Screen.Width, Screen.Height)) / ShorterSide;

    public override Box Bounds => Box.Around(Vector2.Zero, Screen.Size / Scale);

    internal override void Place()
    {
        Transform.Position = Screen.Size / 2;
        Transform.LocalScale = new Vector2(Scale) / (Scenelet.Parent?.Transform.Scale ?? Vector2.One);
    }

    protected override void OnEnable() => Engine.Current.Ui.Add(this);

    protected override void OnDisable() => Engine.Current.Ui.Remove(this);
}
