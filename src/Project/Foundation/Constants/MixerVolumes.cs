namespace Project.Constants;

/// <summary>The names of the mixer's two volumes.</summary>
public static class MixerVolumes
{
    public const string MUSIC = "MusicVolume";
    public const string EFFECTS = "EffectsVolume";
}
