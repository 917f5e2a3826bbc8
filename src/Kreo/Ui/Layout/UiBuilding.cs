namespace Kreo.Ui;

/// <summary>Short ways to author rectangles.</summary>
public static class UiBuilding
{
    /// <summary>
    /// A child of the given size, whose centre is offset from an anchor: the parent's centre if none.
    /// </summary>
    public static Scenelet Element(
        this Scenelet parent, string name, Vector2 size = default, Vector2 at = default, Box? anchor = null)
    {
        Scenelet child = parent.Child(name, at);
        child.Add(new UiRect { Size = size, Anchor = anchor ?? Anchors.Centre });
        return child;
    }

    /// <summary>A child that covers its parent, but for an inset on each side.</summary>
    public static Scenelet Cover(this Scenelet parent, string name, Vector2 inset = default) =>
        parent.Element(name, -2 * inset, anchor: Anchors.Whole);
}
