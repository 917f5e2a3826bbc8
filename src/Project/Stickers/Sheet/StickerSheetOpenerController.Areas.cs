namespace Project;

// The three areas that keep the sheet open. Each is a box of one unit, stretched to fit.
public sealed partial class StickerSheetOpenerController
{
    private const float TallestBand = 6.5f;

    public required Collider sheetCollider;

    /// <summary>The area over the sheet.</summary>
    public required Collider openerCollider;

    /// <summary>The band between the room's bottom point and the screen's lower edge.</summary>
    public required Collider bottomCollider;

    public required Transform bottomOpener;

    /// <summary>Fills whatever gap is left between the band and the sheet.</summary>
    public required Transform bridgeOpener;

    public void RefreshColliders()
    {
        Box sheet = sheetCollider.Bounds;
        Stretch(openerCollider.Transform, sheet.Size);
        openerCollider.Transform.Position = sheet.Centre;
        Span(bridgeOpener, sheet.Width, bottomCollider.Bounds.Max.Y, sheet.Min.Y);
    }

    private static void Span(Transform area, float width, float bottom, float top)
    {
        area.SetPositionY((bottom + top) / 2);
        Stretch(area, new Vector2(width, MathF.Abs(top - bottom)));
    }

    private static void Stretch(Transform area, Vector2 worldSize) =>
        area.LocalScale = worldSize / (area.Scenelet.Parent?.Transform.Scale ?? Vector2.One);

    private void FitBottomBand()
    {
        if (Room.Current?.RoomBottomPoint is { } roomBottom)
        {
            float screenBottom = Camera.Main.View.Min.Y;
            float top = MathF.Min(roomBottom.Transform.Position.Y, screenBottom + TallestBand);
            Span(bottomOpener, bottomCollider.Bounds.Width, screenBottom, top);
        }
    }
}
