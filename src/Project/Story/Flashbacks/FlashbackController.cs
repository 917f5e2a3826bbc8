/*
 * Plays a flashback as two routines in turn. FlashbackRoutine takes control from the player, fades
 * to black, switches to the flashback camera and plays the animation for its set time. Skip,
 * reached when that time runs out or when the player asks for it, then hands over to EndRoutine,
 * which fades back and returns control. The flag isAlreadyRunningRoutine spans both routines, and
 * requests made meanwhile are dropped.
 */
namespace Project;

/// <summary>Shows one of the four memories over the whole screen, between two fades through black.</summary>
public sealed class FlashbackController : Component
{
    private const string LOCK_NAME = "FlashbackRoutine";

    private static FlashbackController? instance;

    public required Scenelet cameraObject;
    public required Animator anim;
    public required Volume postVolume;
    public required VirtualCamera virtualCamera;
    public float scene01OrthographicSize = 2.64f;
    public float scene02OrthographicSize = 2.8f;
    public float scene03OrthographicSize = 3.25f;
    public float scene04OrthographicSize = 3.96f;
    public required SkipHintControl skipHintControl;
    public required FadeGroup skipGroup;
    public required FadeGroup faderGroup;

    private bool isAlreadyRunningRoutine;

    static FlashbackController() => Engine.ForgetAtShutdown(() => instance = null);

    public event Action? onFlashbackStarted;

    public event Action? onFlashbackFinished;

    public static FlashbackController Instance => instance.OrMissing();

    public void RunFlashback(int flashbackIndex)
    {
        if (isAlreadyRunningRoutine)
        {
            return;
        }

        if (CutAt(flashbackIndex) is not { } cut)
        {
            Log.Warning($"Flashback index doesn´t exist. {flashbackIndex}");
            return;
        }

        virtualCamera.size = CameraOrthographicSizeUtils.AdjustOrthographicSize(cut.OrthographicSize);
        StopAllRoutines();
        StartRoutine(FlashbackRoutine(cut));
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Covers destruction while Skip is still subscribed; removing a handler that is not there does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => Global.InputController.OnSkip -= Skip;

    /// <summary>
    /// Indices count from 1: 4 fires "Cut_04" and runs for 6 seconds, while 0 or 5 gives null, on
    /// which RunFlashback logs a warning and changes nothing.
    /// </summary>
    private Cut? CutAt(int index) => index switch
    {
        1 => new Cut("Cut_01", 17, scene01OrthographicSize),
        2 => new Cut("Cut_02", 14, scene02OrthographicSize),
        3 => new Cut("Cut_03", 10, scene03OrthographicSize),
        4 => new Cut("Cut_04", 6, scene04OrthographicSize),
        _ => null,
    };

    private IEnumerator<Wait> FlashbackRoutine(Cut cut)
    {
        onFlashbackStarted?.Invoke();
        isAlreadyRunningRoutine = true;
        Global.CurrentPlayer.Deactivate(LOCK_NAME, deactivateUI: true);
        ContextCanvasController.DeactivateAllCanvas();
        // Not waited for by itself: it runs during the one-second wait below.
        Tween.Value(Scenelet, 0, 1, 1, weight => postVolume.weight = weight);
        yield return Wait.Seconds(1);

        yield return Tween.Alpha(faderGroup, 1, 1).End;
        // The cameras change places only under full black, so the switch is not seen.
        cameraObject.IsActive = true;
        yield return Wait.Seconds(1.5f);

        anim.Rewind();
        yield return Wait.Frame;

        anim.Fire(cut.Trigger);
        yield return Tween.Alpha(faderGroup, 0, 0.8f).End;

        Tween.Alpha(skipGroup, 1, 1);
        skipHintControl.IsEnabled = true;
        // Subscribed this late, Skip cannot cut into the opening fades.
        Global.InputController.OnSkip += Skip;
        yield return Wait.Seconds(cut.Seconds);

        Skip();
    }

    private void Skip()
    {
        skipHintControl.IsEnabled = false;
        Global.InputController.OnSkip -= Skip;
        // Ends the waiting FlashbackRoutine; after an early skip it would otherwise call Skip
        // again when its time ran out.
        StopAllRoutines();
        StartRoutine(EndRoutine());
    }

    private IEnumerator<Wait> EndRoutine()
    {
        yield return Tween.Alpha(faderGroup, 1, 1).End;
        skipGroup.Alpha = 0;
        postVolume.weight = 0;
        cameraObject.IsActive = false;
        yield return Wait.Seconds(1);

        yield return Tween.Alpha(faderGroup, 0, 1).End;
        ContextCanvasController.ActivateAllCanvas();
        Global.CurrentPlayer.Activate(LOCK_NAME);
        // Cleared before the event, so that a handler of onFlashbackFinished can start another
        // flashback at once.
        isAlreadyRunningRoutine = false;
        onFlashbackFinished?.Invoke();
    }

    private readonly record struct Cut(string Trigger, float Seconds, float OrthographicSize);
}
