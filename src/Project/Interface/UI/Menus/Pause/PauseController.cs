/*
 * Ties the pause window to the game clock: opening sets the scale to 0, closing sets it back to 1.
 * Toggle opens it only while no other window is open and no scene change is running. IsPaused and
 * the two events are static and outlive any one window, so they are cleared at shutdown.
 */
namespace Project.UI.Menus.Pause;

/// <summary>The pause window. Game time stands still for exactly as long as it is open.</summary>
public sealed class PauseController : Component
{
    public required MenuController menu;
    public float timeToEnableButtonsAfterOpened = 0.2f;

    private float timeWhenOpened;

    static PauseController() => Engine.ForgetAtShutdown(() =>
    {
        IsPaused = false;
        CleanAllSubscriptions();
    });

    public static event Action? OnWorldStopped;

    public static event Action? OnWorldResumed;

    public static bool IsPaused { get; private set; }

    /// <summary>
    /// Measured in real time because game time stands still here. Opened at 10.0 with a delay of
    /// 0.2, the buttons answer after 10.2.
    /// </summary>
    private bool canPressButtons => IsPaused && Clock.RealNow > timeWhenOpened + timeToEnableButtonsAfterOpened;

    public static void CleanAllSubscriptions()
    {
        OnWorldStopped = null;
        OnWorldResumed = null;
    }

    public void Toggle()
    {
        if (menu.IsOpen)
        {
            Close();
        }
        else if (!Global.Menus.IsAnyMenuActive)
        {
            Open();
        }
    }

    public void Resume()
    {
        if (canPressButtons)
        {
            Close();
        }
    }

    public void Options()
    {
        if (canPressButtons)
        {
            Global.Options.Open();
        }
    }

    public void SaveAndExit()
    {
        if (canPressButtons)
        {
            // Closing first sets the clock going again, which the scene change needs because it
            // counts game time.
            Close();
            SaveManager.Instance.Save();
            Global.SceneController.ChangeToMainMenuScene();
        }
    }

    public void Close()
    {
        if (!menu.IsOpen)
        {
            return;
        }

        menu.CloseAll();
        // Listeners run before the two lines below, so they still find IsPaused true and the clock
        // at 0.
        OnWorldResumed?.Invoke();
        Clock.Scale = 1;
        IsPaused = false;
    }

    protected override void OnCreate()
    {
        // The window's own shortcuts would close it without passing through Close here, and leave
        // the clock at 0.
        menu.CanCloseFromBackButton = false;
        menu.CanCloseFromPauseToggle = false;
    }

    private void Open()
    {
        // A scene change counts game time: stopping that would leave the window under a closed cover.
        if (Global.SceneController.IsChangingScene)
        {
            return;
        }

        menu.Open();
        OnWorldStopped?.Invoke();
        Clock.Scale = 0;
        IsPaused = true;
        timeWhenOpened = Clock.RealNow;
    }
}
