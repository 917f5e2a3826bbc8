/*
 * Supplies the steps that the raccoon's scripts yield one after another: music, walking and
 * laughing. Each step a script waits on returns a Wait, and the longer ones wrap a private
 * routine. WalkIn also opens the scene to skipping, so a script calls it once its opening setup is
 * done.
 */
namespace Project.ScriptedCutscenes;

// The stage directions that the scripts are written in.
public abstract partial class RacoonCutscene
{
    private const string IS_LAUGHING = "IsLaughing";
    private const float WalkingSpeed = 3;
    private const float ArrivalDistance = 0.1f;
    private const float ThemeFadeTime = 1;
    private const float MusicFadeTime = 0.5f;

    private bool isThemePlaying;

    protected Wait PlayTheme(float seconds = 1.5f)
    {
        isThemePlaying = true;
        Global.Music.StopCurrentAndPlayOverlayAudioSource(
            racoonThemeAudioSource, racoonThemeAudioSource.Volume, ThemeFadeTime, MusicFadeTime);
        return Wait.Seconds(seconds);
    }

    protected void StopTheme()
    {
        // The shared ending calls this whether or not the theme was started, and the flag keeps it
        // from resuming music that was never interrupted.
        if (isThemePlaying)
        {
            isThemePlaying = false;
            Global.Music.StopOverlayContinueCurrentAudioSource(racoonThemeAudioSource, ThemeFadeTime, MusicFadeTime);
        }
    }

    /// <summary>Brings the raccoon on. From now on the scene can be skipped.</summary>
    protected Wait WalkIn()
    {
        // End does nothing until an ending has been promised, so this must come before a script
        // can reach End.
        PromiseEnding();
        baseCamera.IsActive = true;
        ListenForSkip();
        skipControl.IsEnabled = true;
        skipCanvasObject.IsActive = true;
        return WalkTo(racoonEnterPosition);
    }

    protected Wait WalkTo(Transform target) => Wait.Through(WalkRoutine(target));

    protected Wait Laugh() => Wait.Through(LaughRoutine());

    private IEnumerator<Wait> WalkRoutine(Transform target)
    {
        Transform body = racoonController.Transform;
        // At speed 3, a frame of 0.02 seconds moves 0.06. From 0.13 away that leaves 0.07, which
        // is within 0.1, so the walk ends near the target and not exactly on it.
        while (Vector2.Distance(body.Position, target.Position) > ArrivalDistance)
        {
            Vector2 next = Maths.StepTowards(body.Position, target.Position, WalkingSpeed * Clock.Delta);
            racoonController.SetFacingDirection(target.Position - body.Position);
            // The velocity is this frame's displacement, not a speed per second, and must be taken
            // before the position changes or it would be zero.
            racoonController.SetVelocity(next - body.Position);
            body.Position = next;
            yield return Wait.Frame;
        }

        racoonController.SetFacingDirection(-Vector2.UnitY);
        racoonController.SetVelocity(Vector2.Zero);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Takes 2.1 seconds in all, with the animation on for the first 1.1 and the sound starting at
    /// 0.5.
    /// </summary>
    private IEnumerator<Wait> LaughRoutine()
    {
        racoonController.ForceStartAnimation(IS_LAUGHING);
        yield return Wait.Seconds(0.5f);
        Audios.Play(Audios.RacoonLaugh);
        yield return Wait.Seconds(0.6f);
        racoonController.ForceStopAnimation(IS_LAUGHING);
        yield return Wait.Seconds(1);
    }
}
