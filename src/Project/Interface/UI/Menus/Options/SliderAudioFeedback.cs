namespace Project.UI.Menus.Options;

/// <summary>Ticks as its slider is moved, so that a volume can be set by ear.</summary>
public sealed class SliderAudioFeedback : Component
{
    public float deltaValueToPlaySound = 0.19f;

    // Unknown until the first frame: the stored value being read into the slider makes no sound.
    private float? lastSliderValueWhenAudioSound;

    private Slider slider => field ??= Scenelet.Require<Slider>();

    protected override void OnCreate() => slider.ValueChanged += OnValueChanged;

    protected override void OnFirstFrame() => lastSliderValueWhenAudioSound = slider.Value;

    private void OnValueChanged(float value)
    {
        if (lastSliderValueWhenAudioSound is { } last && MathF.Abs(value - last) > deltaValueToPlaySound)
        {
            Audios.Play(Audios.UpdateOptionsSliderFeedbackSound);
            lastSliderValueWhenAudioSound = value;
        }
    }
}
