namespace Project.PlayerPreferences;

/// <summary>A member's name is part of the key that its value is stored under.</summary>
public enum FloatParameterType
{
    MusicVolume,
    SfxVolume,
    CursorSpeed,
}
