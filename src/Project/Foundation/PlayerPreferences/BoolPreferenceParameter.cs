/*
 * Keeps a yes-or-no setting, stored as 1 or 0 under the key built by the base class. It overrides
 * no behaviour, so Set stores the value and does nothing more.
 */
namespace Project.PlayerPreferences;

public sealed class BoolPreferenceParameter : PreferenceParameter<bool>
{
    public required BoolParameterType parameter;
    public bool defaultValue;

    public override bool Default => defaultValue;

    /// <summary>
    /// Becomes part of the key when none is given, so renaming the enum member loses sight of
    /// values already stored.
    /// </summary>
    protected override string parameterName => parameter.ToString();

    public override bool Get() => PlayerPreferencesSerialization.Get(Key, Default);

    protected override void Store(bool value) => PlayerPreferencesSerialization.Set(Key, value);
}
