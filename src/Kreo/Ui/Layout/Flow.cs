/*
 * Measures the rows to set its own size, then walks them again to place the children. It relies on
 * the layout pass having sized the children first, and on rectangles being placed afterwards from
 * the anchors and offsets set here. Both walks advance by EndOfRow, so PerRow has to be at least
 * 1.
 */
namespace Kreo.Ui;

/// <summary>Sets the active children out in centred rows, from the top left, and takes the size of the lot.</summary>
public sealed class Flow : Arranger
{
    /// <summary>For <see cref="PerRow"/>: everything side by side.</summary>
    public const int OneRow = int.MaxValue;

    private readonly List<UiRect> items = [];

    /// <summary>How many children make a row. One makes a column.</summary>
    public int PerRow { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    protected override void Arrange()
    {
        GatherItems();

        // Starts one gap short, since each row adds one: three rows of 40 with a gap of 10 give
        // -10 + 150 = 140.
        var whole = new Vector2(0, items.Count > 0 ? -Spacing.Y : 0);
        for (int first = 0; first < items.Count; first = EndOfRow(first))
        {
            Vector2 row = SizeOfRow(first);
            whole = new Vector2(MathF.Max(whole.X, row.X), whole.Y + row.Y + Spacing.Y);
        }

        Rect.Size = whole;
        float top = whole.Y / 2;
        for (int first = 0; first < items.Count; first = EndOfRow(first))
        {
            Vector2 row = SizeOfRow(first);
            PlaceRow(first, new Vector2(-row.X / 2, top - (row.Y / 2)));
            top -= row.Y + Spacing.Y;
        }
    }

    private void GatherItems()
    {
        items.Clear();
        for (int i = 0; i < Scenelet.Children.Count; i++)
        {
            // A child faded to nothing still takes up room; an inactive one does not.
            if (Scenelet.Children[i].IsActive && Scenelet.Children[i].Get<UiRect>() is { } item)
            {
                items.Add(item);
            }
        }
    }

    /// <summary>
    /// Comparing with what is left keeps OneRow from overflowing, as first + PerRow could.
    /// </summary>
    private int EndOfRow(int first) => first + Math.Min(PerRow, items.Count - first);

    private Vector2 SizeOfRow(int first)
    {
        var row = new Vector2(-Spacing.X, 0);
        for (int i = first; i < EndOfRow(first); i++)
        {
            row = new Vector2(row.X + items[i].Size.X + Spacing.X, MathF.Max(row.Y, items[i].Size.Y));
        }

        return row;
    }

    private void PlaceRow(int first, Vector2 left)
    {
        for (int i = first; i < EndOfRow(first); i++)
        {
            UiRect item = items[i];
            item.Anchor = Anchors.Centre;
            // Taking off Min.X puts the item's left edge, not its origin, at left.X: with left.X
            // at -85 and Min.X at -50, the offset is -35.
            item.Offset = left - new Vector2(item.Bounds.Min.X, item.Bounds.Centre.Y);
            left.X += item.Size.X + Spacing.X;
        }
    }
}
