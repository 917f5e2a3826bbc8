namespace Kreo.Ui;

/// <summary>
/// A rectangle pinned to its parent's. Its place is its transform's, so it can be moved and tweened like anything
/// else; when the parent changes size, it is carried along with its anchor.
/// </summary>
public class UiRect : Component
{
    private Vector2 anchorPoint;

    /// <summary>Where it is pinned, in fractions of the parent. An anchor with a size stretches it.</summary>
    public Box Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of it that the transform stands for, in fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Its size, on top of whatever the anchor stretches it to.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition - anchorPoint;
        set => Transform.LocalPosition = anchorPoint + value;
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public virtual Box Bounds
    {
        get
        {
            Vector2 size = Anchor.Size == Vector2.Zero ? Size : Size + (Anchor.Size * ParentBounds.Size);
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around it: on a screen canvas, in pixels.</summary>
    public Box ScreenBounds => Bounds.Transformed(Transform.Matrix);

    internal Box ParentBounds => BoundsOf(Scenelet.Parent);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.Matrix, out Matrix3x2 inverse)
        && Bounds.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>A scenelet without a rectangle counts as a point.</summary>
    internal static Box BoundsOf(Scenelet? scenelet) => scenelet?.Get<UiRect>()?.Bounds ?? default;

    internal virtual void Place()
    {
        Box parent = ParentBounds;
        Vector2 point = parent.Min + (parent.Size * (Anchor.Min + (Anchor.Size * Pivot)));
        Transform.LocalPosition += point - anchorPoint;
        anchorPoint = point;
    }

    protected override void OnCreate() => Place();
}
