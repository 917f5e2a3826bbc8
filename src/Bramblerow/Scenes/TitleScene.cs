/*
 * Builds the valley first, then the canvas with its logo and buttons, and last the
 * MainMenuController, which is handed the parts made before it. The buttons hold no logic of their
 * own: a press goes to the controller, to the credits scene or to the exit window.
 */
namespace Bramblerow;

/// <summary>The title screen: the game's name and its buttons, over a view of the valley.</summary>
public static class TitleScene
{
    private static readonly Spot ButtonSize = (400, 80);
    /// <summary>
    /// Moves the image inside the logo and not the logo itself, which BuildLogo places and
    /// ShrinkToFit sizes.
    /// </summary>
    private static readonly AnimationGraph Floating =
        AnimationGraph.Resting(Clip.Loop(5).Bob("image", 12).Sway("image", 0.8f));

    /// <summary>
    /// Looked up at each use, because the buttons and windows that call it are made before the
    /// controller is added.
    /// </summary>
    private static MainMenuController Menu => Stage.Find<MainMenuController>().OrMissing();

    public static void Build(Scene scene)
    {
        var view = new TitleView(scene);
        Scenelet canvas = scene.Add("Menu").AsCanvas(CanvasOrder.Hud);
        // Starts out unseen. The same group goes to FadeWhenLocked and to the controller, so both
        // have a hold on the menu's alpha.
        FadeGroup group = canvas.Add(new FadeGroup { Alpha = 0 });
        canvas.Add(new FadeWhenLocked { group = group });
        canvas.Add(new SelectionKeeper());
        BuildLogo(canvas);

        Scenelet buttons = canvas.Rows("buttons", 1, (0, 18));
        (buttons.Require<UiRect>().Anchor, buttons.Require<UiRect>().Pivot) = (Anchors.Bottom, new Vector2(0.5f, 0));

        Scenelet title = scene.Add("Title");
        // One window serves the exit button and the back button alike, and ExitButton is called
        // only through its question.
        PopupMenuController exit = Window.Question(scene.Add("ExitWindow"), "exit", () => Menu.ExitButton());
        Button resume = buttons.Pill("continue", Palette.Leaf, () => Menu.PlayButton(), ButtonSize);
        buttons.Pill("new_game", Palette.Rust, () => Menu.TryNewGame(), ButtonSize);
        buttons.Pill("options", Palette.Denim, () => Menu.OptionsButton(), ButtonSize);
        buttons.Pill("credits", Palette.Lilac, RollCredits, ButtonSize);
        buttons.Pill("exit", Palette.Berry, exit.Open, ButtonSize);

        title.Add(new ShowExitPopUpWhenBackButtonIsPressed { popupMenuController = exit });
        // Has to come after the last button, since buttonObjects is copied from the children at
        // this point and a later one would be left out.
        title.Add(new MainMenuController
        {
            buttonObjects = [.. buttons.Children],
            menuCameraObject = view.Camera,
            versionText = canvas.Words((160, 40), 26, (-80, 34), Anchors.BottomRight).Bold(Palette.Cream.Light),
            menuCanvasGroup = group,
            newGamePopup = Window.Question(scene.Add("NewGameWindow"), "new_game", () => Menu.NewGame()),
            continueButtonObject = resume.Scenelet,
            musicClips = Tunes.Title,
            menuMobilePosition = new Vector2(0, 44),
            mainAnimator = view.Animator,
        });
    }

    private static void RollCredits() => Global.SceneController.ChangeWhenFree(SceneNames.CREDITS);

    private static void BuildLogo(Scenelet canvas)
    {
        var size = new Vector2(1200, 308);
        Scenelet logo = canvas.Element("logo", size, new Vector2(0, -190), Anchors.Top);
        logo.Add(new ShrinkToFit { Margin = new Vector2(30, 0) });
        logo.Image("Title/logo", size);
        logo.Add(new Animator { graph = Floating });
    }
}
