/*
 * Keeps a text setting in the preference store, under the key built by the base class; changing it
 * has no further effect.
 */
namespace Project.PlayerPreferences;

public sealed class StringPreferenceParameter : PreferenceParameter<string>
{
    public required StringParameterType parameter;
    /// <summary>
    /// Stands in while nothing is stored, so Get has a text to fall back on without a null default.
    /// </summary>
    public string defaultValue = "";

    public override string Default => defaultValue;

    protected override string parameterName => parameter.ToString();

    public override string Get() => PlayerPreferencesSerialization.Get(Key, Default);

    protected override void Store(string value) => PlayerPreferencesSerialization.Set(Key, value);
}
