/*
 * Keeps a whole-number setting in the preference store, under the key built by the base class;
 * changing it has no further effect.
 */
namespace Project.PlayerPreferences;

public sealed class IntPreferenceParameter : PreferenceParameter<int>
{
    public required IntParameterType parameter;
    public int defaultValue;

    public override int Default => defaultValue;

    /// <summary>
    /// With no named members this gives the number, so value 0 leads to the key
    /// "PlayerPreference_0". Two parameters with the same number need distinct keys of their own.
    /// </summary>
    protected override string parameterName => parameter.ToString();

    public override int Get() => PlayerPreferencesSerialization.Get(Key, Default);

    protected override void Store(int value) => PlayerPreferencesSerialization.Set(Key, value);
}
