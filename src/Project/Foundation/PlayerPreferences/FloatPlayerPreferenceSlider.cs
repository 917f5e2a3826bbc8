/*
 * Shows the stored value whenever it is enabled, and passes each move of the slider to the
 * parameter, which stores it and puts it into effect at once.
 */
namespace Project.PlayerPreferences;

/// <summary>Ties the slider beside it to a setting.</summary>
public sealed class FloatPlayerPreferenceSlider : Component
{
    public required FloatPreferenceParameter parameter;

    /// <summary>
    /// Looked up on first use and then kept; a Slider must sit on the same scenelet.
    /// </summary>
    private Slider Slider => field ??= Scenelet.Require<Slider>();

    protected override void OnCreate() => Slider.ValueChanged += OnSliderValueChanged;

    /// <summary>
    /// Read again on each enabling, so a value changed elsewhere in the meantime shows up.
    /// </summary>
    protected override void OnEnable() => Slider.Value = parameter.Get();

    private void OnSliderValueChanged(float value) => parameter.Set(value);
}
