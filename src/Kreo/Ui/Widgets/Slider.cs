namespace Kreo.Ui;

/// <summary>A number chosen along the width of a rectangle, by dragging or by left and right.</summary>
public sealed class Slider : Widget
{
    private const int Notches = 10;

    private float number;

    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Stretched from its parent's left edge as far as the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Pinned along its parent at the value. The pointer is measured against that parent too.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(number, Min, Max);
        set
        {
            float before = Value;
            number = value;
            if (Value != before)
            {
                Show();
                Log.Guard(ValueChanged, Value);
            }
        }
    }

    private float Share => Maths.Progress(Min, Max, Value);

    internal override void Drag(Vector2 pointer)
    {
        Scenelet track = Handle?.Scenelet.Parent ?? Scenelet;
        Box span = UiRect.BoundsOf(track);
        Value = float.Lerp(Min, Max, Maths.Progress(span.Min.X, span.Max.X, track.Transform.ToLocal(pointer).X));
    }

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0)
        {
            return false;
        }

        Value = float.Lerp(Min, Max, (MathF.Round(Share * Notches) + direction.X) / Notches);
        return true;
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Fill?.Anchor = new Box(Vector2.Zero, new Vector2(Share, 1));
        Handle?.Anchor = Box.Around(new Vector2(Share, 0.5f), Vector2.Zero);
    }
}
