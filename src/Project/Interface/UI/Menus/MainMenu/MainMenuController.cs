/*
 * Sets up the title screen, and leaves it by one path for both a continued and a new game. Play
 * looks only at whether a save exists: with one it goes on to the world at once, without one it
 * fires the opening and waits 10 seconds first. NewGame therefore deletes the save before it calls
 * PlayButton. isOnAnimation is set by the first press that gets through, and turns later ones
 * away.
 */
namespace Project.UI.Menus.MainMenu;

/// <summary>The title screen: Continue goes straight to the world, a new game plays the opening first.</summary>
public sealed class MainMenuController : Component
{
    private const string PLAY_TRIGGER = "Play";
    private const float OpeningSeconds = 10;
    private const float FadeInSeconds = 1;
    private const float MusicFadeSeconds = 0.5f;

    public List<Scenelet> buttonObjects = [];
    public required Scenelet menuCameraObject;
    public Vector2 menuCameraOffset;
    public required Label versionText;
    public required FadeGroup menuCanvasGroup;
    public required PopupMenuController newGamePopup;
    public required Scenelet continueButtonObject;
    public required DayTimeMusicClipsData musicClips;
    public Vector2 menuMobilePosition = new(-100, 500);
    public required Animator mainAnimator;

    private bool isOnAnimation;

    public void PlayButton()
    {
        if (isOnAnimation)
        {
            return;
        }

        isOnAnimation = true;
        menuCanvasGroup.Interactable = false;
        Selection.Clear();
        StartRoutine(Play());
    }

    public void TryNewGame()
    {
        if (SaveManager.Instance.HasSaveFile())
        {
            newGamePopup.Open();
        }
        else
        {
            PlayButton();
        }
    }

    public void NewGame()
    {
        // Once Play is under way the save must stay, or a late press would delete the game that is
        // about to be continued.
        if (!isOnAnimation && SaveManager.Instance.HasSaveFile())
        {
            SaveManager.Instance.DeleteCurrentSaveFile();
        }

        PlayButton();
    }

    public void OptionsButton() => Global.Options.Open();

    public void ExitButton() => App.Quit();

    public void SetCameraOffset(Transform target) =>
        menuCameraObject.Transform.Position = target.Position + menuCameraOffset;

    protected override void OnCreate()
    {
        versionText.Text = App.Version;
        // Has to come before the join: ShownButtons passes over inactive objects, so a hidden
        // Continue button gets no links.
        continueButtonObject.IsActive = SaveManager.Instance.HasSaveFile();
        continueButtonObject.Parent?.Require<UiRect>().Offset = menuMobilePosition;
        VerticalLinks.Join(ShownButtons());
    }

    protected override void OnFirstFrame()
    {
        Global.Music.PlayDayTimeChannel(TimeState.Day, syncChannels: false, MusicFadeSeconds, MusicFadeSeconds);
        Global.Music.SetTimeClips(musicClips, syncChannels: false);
        Tween.Alpha(menuCanvasGroup, 1, FadeInSeconds);
        Selection.Current = ShownButtons().FirstOrDefault();
    }

    protected override void OnDisable()
    {
        // Disabling the screen during the opening also drops the scene change that Play would have
        // made after it.
        StopAllRoutines();
        Tween.CancelAll(menuCanvasGroup.Scenelet);
    }

    /// <summary>
    /// The order of buttonObjects decides the order of the column, and its first shown entry gets
    /// the selection.
    /// </summary>
    private List<Widget> ShownButtons() =>
        [.. buttonObjects.Where(button => button.IsActiveInScene).Select(button => button.Require<Widget>())];

    private IEnumerator<Wait> Play()
    {
        if (!SaveManager.Instance.HasSaveFile())
        {
            mainAnimator.Fire(PLAY_TRIGGER);
            yield return Wait.Seconds(OpeningSeconds);
        }

        // The cover may still be opening on this very screen.
        Global.SceneController.ChangeWhenFree(SceneNames.WORLD);
    }
}
