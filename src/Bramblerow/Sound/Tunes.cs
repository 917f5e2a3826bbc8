/*
 * Builds the music clips once, in static initialisers, so every reader of a property gets the same
 * objects. Each set from Layers holds three separate clips from Rest, whose callback does nothing
 * with what it is given.
 */
namespace Bramblerow;

public static class Tunes
{
    public const float Volume = 0.5f;

    public static DayTimeMusicClipsData Title { get; } = Layers();
    public static DayTimeMusicClipsData Shore { get; } = Layers();
    public static DayTimeMusicClipsData Village { get; } = Layers();
    public static DayTimeMusicClipsData Wood { get; } = Layers();
    public static DayTimeMusicClipsData Mountain { get; } = Layers();
    public static SoundClip Rusk { get; } = Rest();
    public static SoundClip Flashback { get; } = Rest();
    public static SoundClip Ending { get; } = Rest();
    public static SoundClip Contest { get; } = Rest();

    private static DayTimeMusicClipsData Layers() => new(Volume, Rest(), Rest(), Rest());

    private static SoundClip Rest() => new("Rest", 30, _ => { });
}
