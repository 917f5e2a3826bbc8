/*
 * Opens and closes one window, and lets subclasses replace the animations. Open and Close return
 * early when there is nothing to change, so the player lock, the pause subscription and the events
 * follow real changes only. OnCreate stores the input settings of canvasGroup, which opening later
 * restores, so it has to run before Open. The window joins Global.Menus on its first frame and
 * leaves it when destroyed.
 */
namespace Project.UI.Menus;

/// <summary>A window that fades in and out, and may keep the player still while it is open.</summary>
public class MenuController : Component, IMenu
{
    public const string LOCK_PREFIX = "menu_";

    protected const float OpenAnimationDuration = 0.25f;
    protected const float CloseAnimationDuration = 0.05f;

    private const int FramesUntilInteractable = 3;

    public bool animationIgnoreTimeScale = true;
    public bool closeOnCloseInputPressed = true;
    public required FadeGroup canvasGroup;
    public bool closeOnAwake;
    public bool removePlayerController;

    private bool isCanvasGroupInteractableByDefault;
    private bool isCanvasGroupBlocksRaycastsByDefault;
    private Routine? becomingInteractable;

    public event Action? onOpened;

    public event Action? onClosed;

    public bool CanCloseFromBackButton { get; set; } = true;

    public bool CanCloseFromPauseToggle { get; set; } = true;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Close must release the lock under the same name that Open took it with: a Scenelet named
    /// Shop gives "menu_Shop" both times.
    /// </summary>
    private string LockName => LOCK_PREFIX + Scenelet.Name;

    private PlayerController? PlayerToLock =>
        removePlayerController && Global.HasPlayer ? Global.CurrentPlayer : null;

    public void Open()
    {
        if (IsOpen)
        {
            return;
        }

        IsOpen = true;
        PlayerToLock?.Deactivate(LockName, deactivateUI: false);
        bool isOnTitle = Global.SceneController.CurrentSceneName == SceneNames.TITLE;
        if (closeOnCloseInputPressed && CanCloseFromPauseToggle && !isOnTitle)
        {
            Global.InputController.OnTogglePause += CloseAll;
        }

        becomingInteractable = Scheduler.Run(this, BecomeInteractable());
        canvasGroup.BlocksPointer = isCanvasGroupBlocksRaycastsByDefault;
        OpenAnimation();
        onOpened?.Invoke();
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        PlayerToLock?.Activate(LockName);
        // Removing a handler that was not added does nothing, so the conditions from Open need not
        // be repeated.
        Global.InputController.OnTogglePause -= CloseAll;

        // A routine still waiting would otherwise make the window interactable again after it has
        // closed.
        becomingInteractable?.Stop();
        canvasGroup.Interactable = false;
        canvasGroup.BlocksPointer = false;
        CloseAnimation();
        onClosed?.Invoke();
    }

    public void CloseAll()
    {
        Close();
        Selection.Clear();
    }

    public void FadeAnimation(float from, float to, float duration, Action? onComplete = null)
    {
        // Ends a fade still running on the group, so that two tweens don't pull at the same alpha.
        Tween.CancelAll(canvasGroup.Scenelet);
        canvasGroup.Alpha = from;
        Tween.Alpha(canvasGroup, to, duration).InRealTime(animationIgnoreTimeScale).Then(onComplete);
    }

    public void ScaleAnimation(
        Transform target, float from, float to, float duration, Action? onComplete = null, Ease ease = Ease.Linear)
    {
        Tween.CancelAll(target.Scenelet);
        target.LocalScale = new Vector2(from);
        Tween.Scale(target.Scenelet, new Vector2(to), duration)
            .Eased(ease)
            .InRealTime(animationIgnoreTimeScale)
            .Then(onComplete);
    }

    protected override void OnCreate()
    {
        // Both values must be read before the close below, which sets them to false.
        isCanvasGroupInteractableByDefault = canvasGroup.Interactable;
        isCanvasGroupBlocksRaycastsByDefault = canvasGroup.BlocksPointer;
        if (closeOnAwake)
        {
            // Close does nothing to a window that isn't open, so it is marked open first. This
            // close also raises onClosed.
            IsOpen = true;
            Close();
        }
    }

    protected override void OnFirstFrame() => Global.Menus.Add(this);

    protected override void OnDestroy()
    {
        Global.InputController.OnTogglePause -= CloseAll;
        Global.Menus.Remove(this);
    }

    protected virtual void OpenAnimation() => FadeAnimation(0, 1, OpenAnimationDuration);

    /// <summary>
    /// Starts from the present alpha: a window closed halfway through its opening fade goes from
    /// about 0.5 to 0, without a jump to 1.
    /// </summary>
    protected virtual void CloseAnimation() => FadeAnimation(canvasGroup.Alpha, 0, CloseAnimationDuration);

    // The press that opened the window must not also press something in it.
    private IEnumerator<Wait> BecomeInteractable()
    {
        // An estimate of three frames from the latest delta, not a count: with a delta of 0.02 the
        // wait is 0.06 seconds.
        yield return Wait.RealSeconds(FramesUntilInteractable * Clock.Delta);
        canvasGroup.Interactable = isCanvasGroupInteractableByDefault;
    }
}
