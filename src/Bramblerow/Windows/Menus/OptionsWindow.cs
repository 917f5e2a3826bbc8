/*
 * Builds the options window together with the two windows it leads to, languages and achievements,
 * each under its own child of the template's root. Those two come before the buttons, because the
 * buttons take their Open methods as handlers. Setting makes a slider row bound to one preference,
 * and Build links the sliders and buttons into a vertical chain. Languages has a canvas order of
 * its own, OverOptions, where the options use Options.
 */
namespace Bramblerow;

/// <summary>The player's settings, and the way on to the languages and the achievements.</summary>
public static class OptionsWindow
{
    private static readonly Template<LocaleButton> LanguageButton = new("language", root =>
    {
        root.Add(new UiRect { Size = Buttons.PillSize });
        root.AsButton(Palette.Denim, out Scenelet face);
        root.Add(new LocaleButton { label = face.Caption(Palette.Denim) });
    });

    public static Template<OptionsController> Template { get; } = new("OptionsWindow", Build);

    private static void Build(Scenelet root)
    {
        Window window = Window.Build(root.Child("options"), CanvasOrder.Options, "options", Palette.Teal, (940, 740));
        LanguagesMenuController languages = BuildLanguages(root.Child("languages"));
        MenuController achievements = AchievementsWindow.Build(root.Child("achievements"));
        root.Add(new OptionsController { menuController = window.Menu });

        Scenelet settings = window.Paper.Rows("settings", 1, (0, 24), (0, 130));
        Slider[] sliders =
        [
            Setting(settings, "music", "Ui/music", Preferences.MusicVolume),
            Setting(settings, "sounds", "Ui/sound", Preferences.SfxVolume),
            Setting(settings, "cursor_speed", "Player/glove-pointing", Preferences.CursorSpeed),
        ];

        Scenelet buttons = window.Paper.Rows("buttons", 2, (32, 30), (0, -190));
        var size = new Spot(384, 88);
        Button language = buttons.Pill("language", Palette.Denim, languages.Open, size);
        buttons.Pill("achievements", Palette.Lilac, achievements.Open, size);
        // With two buttons to a row, achievements stands beside language and so is left out of the
        // vertical chain. The back button is made here, third, which puts it at the start of the
        // second row, under language; making it earlier would move it.
        VerticalLinks.Join([.. sliders, language, buttons.Pill("back", Palette.Berry, window.Menu.Close, size)]);
    }

    /// <summary>
    /// Offsets run from the middle of the 800-wide row: the icon covers -400 to -336, the words
    /// -315 to -25 and the slider -20 to 400. Widening one means moving its neighbours. The key
    /// names both the words and the slider's element.
    /// </summary>
    private static Slider Setting(Scenelet column, string key, string icon, FloatPreferenceParameter parameter)
    {
        Scenelet row = column.Element("setting", new Vector2(800, 84));
        row.Image(icon, (64, 64), (-368, 0));
        row.Words((290, 84), 38, (-170, 0)).FlushLeft().Saying(key);

        Scenelet slider = row.Element(key, new Vector2(420, 84), new Vector2(190, 0));
        // The track is 60 narrower than the slider, 30 at each end. A handle centred on either end
        // of the track reaches out 27, and so stays within the slider.
        Scenelet track = slider.Element("track", new Vector2(360, 26));
        track.Add(new Panel { Colour = Palette.Sand.Shade, Corner = 13, Outline = Palette.Ink, OutlineWidth = 3 });
        Scenelet fill = track.Element("fill");
        fill.Add(new Panel { Colour = Palette.Teal.Base, Corner = 13, Outline = Palette.Ink, OutlineWidth = 3 });

        Scenelet handle = track.Element("handle", new Vector2(54));
        slider.Haloed(handle, corner: 27);
        handle.Cover("knob").Add(new Panel { Colour = Palette.Cream.Light, Corner = 27, Outline = Palette.Ink });
        handle.Patch((24, 24), Palette.Teal.Base, corner: 12);

        Slider widget = slider.Add(new Slider { Fill = fill.Require<UiRect>(), Handle = handle.Require<UiRect>() });
        slider.Add(new FloatPlayerPreferenceSlider { parameter = parameter });
        slider.Add(new SliderAudioFeedback());
        return widget;
    }

    private static LanguagesMenuController BuildLanguages(Scenelet root)
    {
        Window window = Window.Build(root, CanvasOrder.OverOptions, "language", Palette.Denim, (660, 620));
        Scenelet list = window.Paper.Rows("list", 1, (0, 28), (0, -12));
        // The back button lives in the same list that is given as the parent for the language
        // buttons, so it is laid out as one more row among them.
        return root.Add(new LanguagesMenuController
        {
            menu = window.Menu,
            localizationData = Languages.Offered,
            localeButtonPrefab = LanguageButton,
            languageButtonsParent = list,
            backButton = list.Pill("back", Palette.Berry, window.Menu.Close),
        });
    }
}
