/*
 * Asks Global.Music to fade the game's music out under audioSource, and later to bring it back,
 * with separate fade times for the two.
 */
namespace Project.Music;

/// <summary>Lets a scene lay a track over the music and take it away again.</summary>
public sealed class OverlayMusicHelper : Component
{
    public required SoundSource audioSource;
    public float overlayMusicFadeInTime = 0.5f;
    public float overlayMusicFadeOutTime = 0.5f;
    public float gameMusicFadeInTime = 0.5f;
    public float gameMusicFadeOutTime = 0.5f;
    public float volume = 0.3f;

    /// <summary>
    /// Pairs the calls: a second start, or a stop without a start, does nothing.
    /// </summary>
    private bool isActive;

    public void StartOverlayMusic()
    {
        if (!isActive)
        {
            Global.Music.StopCurrentAndPlayOverlayAudioSource(
                audioSource, volume, overlayMusicFadeInTime, gameMusicFadeOutTime);
            isActive = true;
        }
    }

    public void StopOverlayMusic()
    {
        if (isActive)
        {
            Global.Music.StopOverlayContinueCurrentAudioSource(
                audioSource, overlayMusicFadeOutTime, gameMusicFadeInTime);
            isActive = false;
        }
    }
}
