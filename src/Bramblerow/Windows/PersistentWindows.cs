/*
 * Builds the interface that stays while scenes come and go, and returns the pieces other code
 * needs to reach. Pause, options and album are handed to their loaders as templates, while the
 * map, the cover and the notices are built here at once. The saving indicator and the achievement
 * toast share one canvas and are not in the record.
 */
namespace Bramblerow;

/// <summary>The part of the interface that outlives the scenes.</summary>
public sealed record PersistentWindows(
    MenusManager Menus,
    HoleTransition Transition,
    MainMenuLoader MainMenu,
    PauseLoader Pause,
    OptionsLoader Options,
    AlbumLoader Album,
    MapUiController Map,
    DevMenuController? DevMenu)
{
    private static readonly string[] Dots = ["•", "• •", "• • •"];

    public static PersistentWindows Build(Scenelet root, StickerCollection collection)
    {
        Scenelet windows = root.Child("windows");
        windows.Add(new ButtonSelectorController());

        Scenelet notices = windows.Child("Notices").AsCanvas(CanvasOrder.Notices);
        BuildSavingIndicator(notices);
        AchievementToast.Build(notices);

        // Arguments are evaluated from left to right, so this order is also the order in which the
        // components and child windows are made. The developer menu is built in debug builds only;
        // in others DevMenu is null and must be checked for.
        return new PersistentWindows(
            windows.Add(new MenusManager()),
            BuildCover(windows.Child("Cover")),
            windows.Add(new MainMenuLoader()),
            windows.Add(new PauseLoader { pauseWindowObject = PauseWindow.Template }),
            windows.Add(new OptionsLoader { optionsWindowObject = OptionsWindow.Template }),
            windows.Add(new AlbumLoader { albumWindowObject = AlbumWindow.Template, collection = collection }),
            MapWindow.Build(windows.Child("MapWindow")),
            App.IsDebugBuild ? DeveloperMenu.Build(windows.Child("Developer")) : null);
    }

    /// <summary>
    /// The sprig and dots are children of the fade group, so they belong to the cover that
    /// HoleTransition is given to show and hide.
    /// </summary>
    private static HoleTransition BuildCover(Scenelet root)
    {
        FadeGroup cover = Fader.Build(root.AsCanvas(CanvasOrder.Cover));
        cover.Scenelet.Image("Ui/sprig", (340, 104));

        // While the cover is up, as a scene loads behind it, a row of dots grows under the sprig.
        Label dots = cover.Scenelet.Words((240, 70), 56, (0, -96)).Bold(Palette.Cream.Base);
        dots.Scenelet.Add(new LoadingTextChangeAnimation { label = dots, texts = Dots, duration = 0.3f });
        return root.Add(new HoleTransition { transitionGroup = cover });
    }

    private static void BuildSavingIndicator(Scenelet canvas)
    {
        Scenelet slip = canvas.Slip("saving", (210, 56), (130, 52), Anchors.BottomLeft);
        slip.Image("Ui/tick", (44, 44), (-70, 0));
        slip.Words((136, 48), 26, (20, 0)).Saying("saved");
        // The slip starts invisible, and lets the pointer through to whatever lies beneath it.
        // SavingFeedback sits on the canvas and holds only the slip's fade group.
        canvas.Add(new SavingFeedback { visuals = slip.Add(new FadeGroup { Alpha = 0, BlocksPointer = false }) });
    }
}
