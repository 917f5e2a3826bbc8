/*
 * Three shared handles, made once and never replaced, each tying a FloatPreferenceParameter to the
 * FloatParameterType that says which setting it stands for.
 */
namespace Bramblerow;

/// <summary>The settings that the options window offers.</summary>
public static class Preferences
{
    public static readonly FloatPreferenceParameter MusicVolume = new() { parameter = FloatParameterType.MusicVolume };
    public static readonly FloatPreferenceParameter SfxVolume = new() { parameter = FloatParameterType.SfxVolume };
    public static readonly FloatPreferenceParameter CursorSpeed = new() { parameter = FloatParameterType.CursorSpeed };
}
