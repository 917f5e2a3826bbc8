/*
 * Starts the day, noon and night tracks together at volume 0 and leaves them running, so that a
 * change of music is a crossfade of volumes. The time-of-day event and the main menu both go
 * through ChangeAudioSource, which records the current track and its target volume. An overlay
 * silences the current track and is remembered until it is stopped or forgotten. While it lives,
 * changes of track are recorded without being heard.
 */
namespace Project.Music;

/// <summary>A simpler kind of music: one track for each time of day, always playing, of which one is turned up.</summary>
public sealed class MusicControllerAlternative : Component
{
    private const float TrackVolume = 0.6f;
    private const float TrackFadeTime = 1;
    private const float AtOnce = 0.001f;

    public required SoundSource dayAudioSource;
    public required SoundSource noonAudioSource;
    public required SoundSource nightAudioSource;

    private SoundSource? currentAudioSource;
    private SoundSource? overlay;
    private float lastCurrentAudioSourceVolume = TrackVolume;

    public void PlayMainMenuSong() => ChangeAudioSource(dayAudioSource, TrackVolume, AtOnce);

    public void StopCurrentAndPlayOverlayAudioSource(SoundSource overlayAudioSource, float volume, float fadeTime)
    {
        currentAudioSource?.FadeTo(0, fadeTime);
        overlayAudioSource.FadeTo(volume, fadeTime);
        overlayAudioSource.Play();
        overlay = overlayAudioSource;
    }

    public void StopOverlayContinueCurrentAudioSource(SoundSource overlayAudioSource, float fadeTime)
    {
        overlayAudioSource.FadeTo(0, fadeTime).Then(overlayAudioSource.Stop);
        currentAudioSource?.FadeTo(lastCurrentAudioSourceVolume, fadeTime);
        overlay = null;
    }

    /// <summary>
    /// Fades and stops nothing: with the overlay forgotten, the next change of track is turned up
    /// again.
    /// </summary>
    public void ForceStopOverlay() => overlay = null;

    protected override void OnCreate()
    {
        foreach (SoundSource source in (SoundSource[])[dayAudioSource, noonAudioSource, nightAudioSource])
        {
            source.Volume = 0;
            source.Play();
        }
    }

    protected override void OnEnable() => Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;

    protected override void OnDisable() => Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;

    private void OnTimeStateChanged(TimeState timeState, RoomDayNightCycleController _)
    {
        SoundSource track = timeState switch
        {
            TimeState.Night => nightAudioSource,
            TimeState.Noon => noonAudioSource,
            _ => dayAudioSource,
        };
        ChangeAudioSource(track, TrackVolume, TrackFadeTime);
    }

    private void ChangeAudioSource(SoundSource track, float volume, float fadeTime)
    {
        // Without this, a repeated state would fade the current track to 0 and then up again.
        if (track == currentAudioSource)
        {
            return;
        }

        currentAudioSource?.FadeTo(0, fadeTime);
        // Under an overlay the new track stays at 0, and StopOverlayContinueCurrentAudioSource
        // later raises it to the volume saved below.
        if (!overlay.IsAlive())
        {
            track.FadeTo(volume, fadeTime);
        }

        currentAudioSource = track;
        lastCurrentAudioSourceVolume = volume;
    }
}
