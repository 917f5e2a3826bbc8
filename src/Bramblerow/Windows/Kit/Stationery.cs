namespace Bramblerow;

/// <summary>
/// The paper, pictures and lettering that the interface is made of. Each makes a child of the scenelet it is called
/// on. Sizes are in canvas units, of which the window's shorter side has 1080.
/// </summary>
public static class Stationery
{
    public static readonly Colour DropShadow = Palette.Ink with { A = 0.3f };

    private static readonly Vector2 ScreenMargin = new(60, 90);

    /// <summary>Makes this scenelet the root of something laid over the whole window.</summary>
    public static Scenelet AsCanvas(this Scenelet root, CanvasOrder order)
    {
        root.Add(new ScreenCanvas { Order = (int)order });
        return root;
    }

    /// <summary>Bowed, stitched paper.</summary>
    public static Scenelet Sheet(this Scenelet parent, string name, Spot size, Spot at = default, Box? anchor = null)
    {
        Scenelet sheet = parent.Element(name, size, at, anchor);
        sheet.Add(new Panel
        {
            Colour = Palette.Cream.Base,
            Corner = 40,
            Bow = 6,
            Outline = Palette.Ink,
            Stitches = Palette.Sand.Shade,
            Shadow = DropShadow,
            ShadowDrop = 12,
        });
        return sheet;
    }

    /// <summary>A small slip of paper, for a line or two.</summary>
    public static Scenelet Slip(this Scenelet parent, string name, Spot size, Spot at = default, Box? anchor = null)
    {
        Scenelet slip = parent.Element(name, size, at, anchor);
        slip.Add(new Panel
        {
            Colour = Palette.Cream.Light,
            Corner = 30,
            Bow = 4,
            Outline = Palette.Ink,
            Shadow = DropShadow,
        });
        return slip;
    }

    /// <summary>A patch of colour without an outline.</summary>
    public static Panel Patch(this Scenelet parent, Spot size, Colour colour, float corner, Spot at = default) =>
        parent.Element("patch", size, at).Add(new Panel { Colour = colour, Corner = corner });

    /// <summary>A coloured tab, a little askew, that is as wide as what is written on it.</summary>
    public static Label Tab(this Scenelet parent, Ramp ramp, float fontSize, Spot at, Box? anchor = null)
    {
        Scenelet tab = parent.Element("tab", new Vector2(0, fontSize * 1.7f), at, anchor);
        tab.Transform.LocalRotation = 2;
        tab.Add(new Panel { Colour = ramp.Shade, Corner = fontSize * 0.7f, Bow = 2, Outline = Palette.Ink });

        Label label = tab.Cover("words").Add(new Label { FontSize = fontSize }).Bold(Palette.Cream.Light);
        tab.Add(new HugText { Label = label, Padding = fontSize * 1.6f });
        return label;
    }

    /// <summary>An empty label in ink, on which stressed words turn rust.</summary>
    public static Label Words(this Scenelet parent, Spot size, float fontSize, Spot at = default, Box? anchor = null) =>
        parent.Element("words", size, at, anchor)
            .Add(new Label { FontSize = fontSize, Colour = Palette.Ink, StressColour = Palette.Rust.Shade });

    /// <summary>Keeps the label showing one text of the category "UI", in whatever language is spoken.</summary>
    public static Label Saying(this Label label, string key)
    {
        label.Scenelet.Add(new LocalizedLabel { key = key });
        return label;
    }

    public static Label Bold(this Label label, Colour colour)
    {
        (label.IsBold, label.Colour) = (true, colour);
        return label;
    }

    public static Label FlushLeft(this Label label)
    {
        label.Alignment = new Vector2(0, 0.5f);
        return label;
    }

    public static UiImage Image(
        this Scenelet parent, Sprite? sprite, Spot size, Spot at = default, Box? anchor = null) =>
        parent.Element("image", size, at, anchor).Add(new UiImage { Sprite = sprite });

    public static UiImage Image(
        this Scenelet parent, string drawing, Spot size, Spot at = default, Box? anchor = null) =>
        parent.Image(Drawings.Named(drawing), size, at, anchor);

    /// <summary>The bare shape of a sticker that has not been found yet.</summary>
    public static UiImage Silhouette(this Scenelet parent, Sprite picture, Spot size, Colour colour, Spot at = default)
    {
        UiImage shape = parent.Image(picture.Silhouette, size, at);
        shape.Colour = colour;
        return shape;
    }

    /// <summary>The key that does what a button does.</summary>
    public static void KeyCap(this Scenelet parent, string key, Spot at)
    {
        Scenelet cap = parent.Element("key", new Vector2(0, 34), at);
        cap.Add(new Panel { Colour = Palette.Cream.Light, Corner = 9, Outline = Palette.Ink, OutlineWidth = 3 });

        Label label = cap.Words(default, 22).Bold(Palette.Ink);
        label.Text = key;
        cap.Add(new HugText { Label = label, Padding = 16, MinWidth = 34 });
    }

    /// <summary>An area in the middle of its parent, which shrinks whole in a window too small for it.</summary>
    public static Scenelet Fitted(this Scenelet parent, string name, Spot size)
    {
        Scenelet area = parent.Element(name, size);
        area.Add(new ShrinkToFit { Margin = ScreenMargin });
        return area;
    }

    /// <summary>Sets its children out in rows of so many.</summary>
    public static Scenelet Rows(this Scenelet parent, string name, int perRow, Spot spacing, Spot at = default)
    {
        Scenelet rows = parent.Element(name, at: at);
        rows.Add(new Flow { PerRow = perRow, Spacing = spacing });
        return rows;
    }
}
