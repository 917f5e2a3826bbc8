namespace Kreo.Ui;

/// <summary>Scales its rectangle down whenever the parent's is too small for it, as in a narrow window.</summary>
public sealed class ShrinkToFit : Arranger
{
    /// <summary>The width and height of the parent that must stay free.</summary>
    public Vector2 Margin { get; init; }

    protected override void Arrange()
    {
        Vector2 room = (Rect.ParentBounds.Size - Margin) / Rect.Bounds.Size;
        Transform.LocalScale = new Vector2(Maths.Clamp01(MathF.Min(room.X, room.Y)));
    }
}
