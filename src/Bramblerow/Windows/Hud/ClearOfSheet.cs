namespace Bramblerow;

/// <summary>Lifts a button out of a bottom corner in a window so narrow that the sheet reaches the corners.</summary>
public sealed class ClearOfSheet : Arranger
{
    private const float NarrowestWithRoom = 1.7f;
    private const float Lift = 420;

    /// <summary>Its height above the lower edge where there is room.</summary>
    public required float height;

    protected override void Arrange() =>
        Rect.Offset = Rect.Offset with { Y = Screen.Aspect < NarrowestWithRoom ? height + Lift : height };
}
