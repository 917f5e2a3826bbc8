namespace Bramblerow;

/// <summary>The game's buttons: a cream ring round a coloured face, which wears a halo while it is selected.</summary>
public static class Buttons
{
    public static readonly Vector2 PillSize = new(460, 88);

    private const float Ring = 7;
    private const float Halo = 9;

    /// <summary>A wide button that says a text of the category "UI", and is named after it.</summary>
    public static Button Pill(this Scenelet parent, string key, Ramp ramp, Action onClick, Spot? size = null)
    {
        Button button = parent.Element(key, size ?? PillSize).AsButton(ramp, out Scenelet face);
        button.onClick.Add(onClick);
        face.Caption(ramp).Saying(key);
        return button;
    }

    /// <summary>A round button that shows the drawing of its name, and is for the pointer alone.</summary>
    public static Button Disc(
        this Scenelet parent, string icon, Ramp ramp, float size, Action onClick, Spot at, Box? anchor = null)
    {
        Button button = parent.Element(icon, new Vector2(size), at, anchor).AsButton(ramp, out Scenelet face);
        button.Navigation = NavigationMode.None;
        button.onClick.Add(onClick);
        face.Image($"Ui/{icon}", new Vector2(size * 0.68f), (0, 1));
        return button;
    }

    /// <summary>Makes a rectangle a button with a blank face.</summary>
    public static Button AsButton(this Scenelet root, Ramp ramp, out Scenelet face, float corner = float.MaxValue)
    {
        face = root.Cover("face");
        Button button = root.Pressable(face, corner);
        face.Cover("ring").Add(new Panel
        {
            Colour = Palette.Cream.Base,
            Corner = corner,
            Outline = Palette.Ink,
            OutlineWidth = 3.5f,
            Shadow = Stationery.DropShadow,
            ShadowDrop = 7,
        });
        face.Cover("shade", new Vector2(Ring)).Add(new Panel { Colour = ramp.Shade, Corner = corner - Ring });

        Scenelet top = face.Cover("top", new Vector2(Ring + 1, Ring + 2.5f));
        top.Transform.LocalPosition = new Vector2(0, 2.5f);
        top.Add(new Panel { Colour = ramp.Base, Corner = corner - Ring });
        return button;
    }

    /// <summary>Makes a rectangle click, swell and show its selection, whatever its face is given to show.</summary>
    public static Button Pressable(this Scenelet root, Scenelet face, float corner)
    {
        Button button = root.Add(new Button());
        root.Add(new OnClickAudioPlayer());
        root.Add(new Squish { widget = button, face = face.Transform });
        root.Haloed(face, corner);
        return button;
    }

    /// <summary>Lights the edge of a face while the widget on this scenelet is selected.</summary>
    public static void Haloed(this Scenelet widget, Scenelet face, float corner)
    {
        Scenelet halo = face.Cover("halo", new Vector2(-Halo));
        halo.Add(new Panel
        {
            Colour = Palette.Honey.Base,
            Corner = corner + Halo,
            Outline = Palette.Ink,
            OutlineWidth = 3,
        });
        halo.IsActive = false;
        widget.Add(new Button_ToggleObjects { selected = halo });
    }

    /// <summary>The lettering on a button's face.</summary>
    public static Label Caption(this Scenelet face, Ramp ramp, float fontSize = 40, float margin = 28) =>
        face.Cover("words", new Vector2(margin, Ring)).Add(new Label
        {
            FontSize = fontSize,
            IsBold = true,
            Colour = Palette.Cream.Light,
            Outline = Colour.Lerp(ramp.Shade, Palette.Ink, 0.55f),
            OutlineWidth = fontSize / 12,
        });
}
