/*
 * Stores a float setting and hands it to the PlayerPreferencesBehavioursController, both after
 * each Set and once at the start through Init. Which method receives it depends on the parameter
 * type.
 */
namespace Project.PlayerPreferences;

/// <summary>A volume, or the cursor's speed.</summary>
public sealed class FloatPreferenceParameter : PreferenceParameter<float>
{
    public required FloatParameterType parameter;
    /// <summary>
    /// Used while nothing is stored. For a volume, 1 comes out as 20 * log10(1) = 0 decibels, and
    /// 0.5 would give about -6.
    /// </summary>
    public float defaultValue = 1;

    public override float Default => defaultValue;

    protected override string parameterName => parameter.ToString();

    public override float Get() => PlayerPreferencesSerialization.Get(Key, Default);

    protected override void Store(float value) => PlayerPreferencesSerialization.Set(Key, value);

    /// <summary>
    /// Set stores first and then calls this, so Get already returns the new value. It needs Global
    /// to be registered.
    /// </summary>
    protected override void ExecuteParameterBehaviour()
    {
        // A type without a case here is stored but has no effect, so a new member of
        // FloatParameterType needs its own.
        switch (parameter)
        {
            case FloatParameterType.MusicVolume:
                Global.PlayerPreferences.UpdateMixerMusicVolume(Get());
                break;
            case FloatParameterType.SfxVolume:
                Global.PlayerPreferences.UpdateMixerEffectsVolume(Get());
                break;
            case FloatParameterType.CursorSpeed:
                Global.PlayerPreferences.UpdateCursorSpeed(Get());
                break;
        }
    }
}
