namespace Bramblerow;

/// <summary>
/// All the music. A region's noon layer is a whole piece, to which its day layer adds a singing voice and a pulse;
/// at night the same tune is played slowly.
/// </summary>
public static class Tunes
{
    /// <summary>The volume that every tune is played at.</summary>
    public const float Volume = 0.65f;

    // The loudness of each kind of arrangement. Day and noon together come to that of a full band.
    internal const float FullBand = 0.125f;
    internal const float DayLayer = 0.075f;
    internal const float NoonLayer = 0.1f;
    internal const float Hushed = 0.085f;

    /// <summary>It is always day on the title, so the whole band is in that one layer.</summary>
    public static DayTimeMusicClipsData Title { get; } = new(Volume, HomeTune.Title, null, null);

    public static DayTimeMusicClipsData Shore { get; } = new(Volume, ShoreTune.Day, ShoreTune.Noon, ShoreTune.Night);

    public static DayTimeMusicClipsData Village { get; } =
        new(Volume, VillageTune.Day, VillageTune.Noon, VillageTune.Night);

    public static DayTimeMusicClipsData Wood { get; } = new(Volume, WoodTune.Day, WoodTune.Noon, WoodTune.Night);

    public static DayTimeMusicClipsData Mountain { get; } =
        new(Volume, MountainTune.Day, MountainTune.Noon, MountainTune.Night);

    public static SoundClip Rusk => RuskTune.Theme;

    public static SoundClip Flashback => HomeTune.Flashback;

    public static SoundClip Ending => HomeTune.Ending;

    /// <summary>For archery and tennis.</summary>
    public static SoundClip Contest => ContestTune.Theme;
}
