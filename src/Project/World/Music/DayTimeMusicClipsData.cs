namespace Project.Music;

/// <summary>The three layers of one tune. Day and noon sound together, so they must be equally long.</summary>
public sealed record DayTimeMusicClipsData(float Volume, SoundClip? DayClip, SoundClip? NoonClip, SoundClip? NightClip);
