/*
 * Runs one coroutine, Watch, that uncovers the picture, prepares the player and waits for the clip
 * to end. Preparation leads to OnReady, which starts clip and music together after a short delay.
 * The end of the clip and the skip input both lead to Skip, which detaches everything, covers the
 * picture and asks for the next scene.
 */
namespace Project;

/// <summary>Plays a clip with its music, and moves on to the next scene when it ends or is skipped.</summary>
public sealed class VideoPlayerController : Component
{
    private const float FadeInTime = 2;
    private const float FadeOutTime = 1;
    private const float PlayDelay = 0.1f;
    private const float MusicFadeTime = 0.5f;

    public required VideoPlayer player;
    public required FadeGroup fader;
    public string onCompleteSceneName = SceneNames.TITLE;
    public required SkipHintControl skipControl;
    public required DayTimeMusicClipsData musicClips;

    public void Skip()
    {
        // Comes before the fade-out, because it cancels the fader's tweens and would cancel that
        // one too.
        StopListening();
        Tween.Alpha(fader, 1, FadeOutTime).Then(() => Global.SceneController.ChangeWhenFree(onCompleteSceneName));
    }

    protected override void OnCreate() => fader.Alpha = 1;

    protected override void OnFirstFrame() => StartRoutine(Watch());

    protected override void OnDisable() => StopListening();

    private IEnumerator<Wait> Watch()
    {
        Tween.Alpha(fader, 0, FadeInTime);
        Global.InputController.OnSkip += Skip;
        skipControl.IsEnabled = true;

        bool hasEnded = false;
        // The handlers go on before Prepare, so that neither event can be missed.
        player.Prepared += OnReady;
        player.Ended += _ => hasEnded = true;
        player.Prepare();
        yield return Wait.Until(() => hasEnded);

        Skip();
    }

    private void OnReady(VideoPlayer prepared) => Scheduler.After(this, PlayDelay, () =>
    {
        prepared.Play();
        Global.Music.SetTimeClips(musicClips, syncChannels: false);
        Global.Music.PlayDayTimeChannel(TimeState.Day, syncChannels: false, MusicFadeTime, MusicFadeTime);
    });

    private void StopListening()
    {
        // Ends Watch, so a clip that finishes during the fade-out cannot call Skip a second time.
        StopAllRoutines();
        Global.InputController.OnSkip -= Skip;
        skipControl.IsEnabled = false;
        Tween.CancelAll(fader.Scenelet);
    }
}
