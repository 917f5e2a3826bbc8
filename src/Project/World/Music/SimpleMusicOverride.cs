/*
 * Hands targetSource to Global.Music as an overlay, on the first frame when automaticControl is
 * set and otherwise when OverrideMusic is called; ReturnBaseMusic ends the override.
 */
namespace Project;

/// <summary>Replaces the music with one track for as long as its scene lasts.</summary>
public sealed class SimpleMusicOverride : Component
{
    public required SoundSource targetSource;
    public bool automaticControl = true;

    private bool isOverwritting;

    public void OverrideMusic()
    {
        Global.Music.StopCurrentAndPlayOverlayAudioSource(
            targetSource, targetSource.Volume, overlayFadeInTime: 1, musicFadeOutTime: 0.5f);
        isOverwritting = true;
    }

    public void ReturnBaseMusic()
    {
        // An override that never began, or has already ended, must not drop an overlay laid by
        // something else.
        if (isOverwritting)
        {
            isOverwritting = false;
            Global.Music.ForceStopOverlay();
        }
    }

    protected override void OnFirstFrame()
    {
        if (automaticControl)
        {
            OverrideMusic();
        }
    }

    protected override void OnDisable()
    {
        if (automaticControl)
        {
            ReturnBaseMusic();
        }
    }
}
