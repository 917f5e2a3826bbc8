/*
 * Drives three music channels from two events: a change of room swaps their clips, and a change of
 * time decides which of them are heard. A muted channel takes a new clip without sounding it, so
 * the two events may come in either order. While an overlay is alive, requests to switch layers
 * are ignored, but the time of day is still recorded. Stopping the overlay uses that record to
 * bring back the right layers.
 */
namespace Project.Music;

/// <summary>
/// Plays the current room's tune in layers: day and noon together by day, noon alone at noon, night alone at night.
/// A scene may lay a track of its own over it, which silences the layers until it stops.
/// </summary>
public sealed class MusicController : Component
{
    private const float LayerFadeTime = 0.5f;

    public required MusicChannel dayChannel;
    public required MusicChannel noonChannel;
    public required MusicChannel nightChannel;

    private SoundSource? overlay;
    private TimeState? currentTimeState;

    // An overlay ends with its scene, even if nobody was left to stop it.
    private bool HasOverlayAudio => overlay.IsAlive();

    public void SetTimeClips(DayTimeMusicClipsData data, bool syncChannels)
    {
        // Volumes come before clips, because ChangeClip fades an unmuted channel's new clip in to
        // the target volume set here.
        dayChannel.SetTargetVolume(data.Volume);
        noonChannel.SetTargetVolume(data.Volume);
        nightChannel.SetTargetVolume(data.Volume);
        dayChannel.ChangeClip(data.DayClip);
        noonChannel.ChangeClip(data.NoonClip);
        nightChannel.ChangeClip(data.NightClip);
        if (syncChannels)
        {
            SyncDayToNoon();
        }
    }

    public void PlayDayTimeChannel(
        TimeState timeState,
        bool syncChannels,
        float customFadeInTime,
        float customFadeOutTime)
    {
        // An undefined time must be turned away here, since it differs from Night and would unmute
        // the noon layer below.
        if (HasOverlayAudio || !Enum.IsDefined(timeState))
        {
            return;
        }

        Switch(dayChannel, isAudible: timeState == TimeState.Day);
        Switch(noonChannel, isAudible: timeState != TimeState.Night);
        Switch(nightChannel, isAudible: timeState == TimeState.Night);
        // Day is the one time at which two layers sound together, so the other times need no
        // alignment.
        if (syncChannels && timeState == TimeState.Day)
        {
            SyncDayToNoon();
        }

        void Switch(MusicChannel channel, bool isAudible)
        {
            if (isAudible)
            {
                channel.Unmute(customFadeInTime);
            }
            else
            {
                channel.Mute(customFadeOutTime);
            }
        }
    }

    public void StopCurrentAndPlayOverlayAudioSource(
        SoundSource overlayAudioSource,
        float volume,
        float overlayFadeInTime,
        float musicFadeOutTime)
    {
        // From here on PlayDayTimeChannel returns early, so a change of time can't bring the
        // layers back over the overlay. A change of room still swaps the clips of the muted
        // channels.
        overlay = overlayAudioSource;
        dayChannel.Mute(musicFadeOutTime);
        noonChannel.Mute(musicFadeOutTime);
        nightChannel.Mute(musicFadeOutTime);
        // Silenced before it plays, so that the fade starts from nothing.
        overlayAudioSource.Volume = 0;
        overlayAudioSource.FadeTo(volume, overlayFadeInTime);
        overlayAudioSource.Play();
    }

    public void StopOverlayContinueCurrentAudioSource(
        SoundSource? overlayAudioSource,
        float overlayFadeOutTime,
        float musicFadeInTime)
    {
        // Cleared before the layers are asked for. The source is still alive while it fades out,
        // and PlayDayTimeChannel would take it for a running overlay and return.
        overlay = null;
        // A source that is null or already destroyed skips the fade, and the layers return all the
        // same.
        if (overlayAudioSource.IsAlive())
        {
            overlayAudioSource.FadeTo(0, overlayFadeOutTime).Then(overlayAudioSource.Stop);
        }

        // Null until the first time change; the layers then wait for that event.
        if (currentTimeState is { } timeState)
        {
            PlayDayTimeChannel(timeState, syncChannels: true, musicFadeInTime, musicFadeInTime);
        }
    }

    /// <summary>Forgets the overlay without touching it. The layers return with the next time of day.</summary>
    public void ForceStopOverlay() => overlay = null;

    protected override void OnEnable()
    {
        Room.onCurrentRoomChanged += OnRoomChanged;
        Global.DayNightCycle.OnTimeStateChanged += OnTimeStateChanged;
    }

    protected override void OnDisable()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        Global.DayNightCycle.OnTimeStateChanged -= OnTimeStateChanged;
    }

    /// <summary>
    /// Noon is the reference because it is heard both by day and at noon, so moving it could cause
    /// an audible jump. If noon is at sample 44100, day is set to 44100 too.
    /// </summary>
    private void SyncDayToNoon() => dayChannel.SetTime(noonChannel.CurrentTimeSamples);

    private void OnRoomChanged(Room room)
    {
        // A room without music of its own leaves the previous tune playing.
        if (room.RoomMusic is { } music)
        {
            SetTimeClips(music.DayTimeMusicClipsData, syncChannels: true);
        }
    }

    private void OnTimeStateChanged(TimeState timeState, RoomDayNightCycleController _)
    {
        // Recorded before the overlay is checked: if night falls under an overlay, the night layer
        // is the one that returns afterwards.
        currentTimeState = timeState;
        PlayDayTimeChannel(timeState, syncChannels: true, LayerFadeTime, LayerFadeTime);
    }
}
