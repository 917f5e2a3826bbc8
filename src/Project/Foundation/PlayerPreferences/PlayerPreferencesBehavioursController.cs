namespace Project.PlayerPreferences;

/// <summary>Puts the player's settings into effect, at the start and whenever one changes.</summary>
public sealed class PlayerPreferencesBehavioursController : Component
{
    public required Mixer audioMixer;
    public required PreferenceParameter[] parameters;

    public float CurrentCursorSpeedValue { get; private set; }

    public void UpdateMixerMusicVolume(float volume) => UpdateMixerVolumeVariable(MixerVolumes.MUSIC, volume);

    public void UpdateMixerEffectsVolume(float volume) => UpdateMixerVolumeVariable(MixerVolumes.EFFECTS, volume);

    public void UpdateCursorSpeed(float value) => CurrentCursorSpeedValue = value;

    protected override void OnFirstFrame() => InitialSetup();

    private void InitialSetup()
    {
        foreach (PreferenceParameter parameter in parameters)
        {
            parameter.Init();
        }
    }

    // The volume comes from a file that anyone can edit. At 0 the logarithm is minus infinity, which is silence.
    private void UpdateMixerVolumeVariable(string name, float volume) =>
        audioMixer.SetDecibels(name, 20 * MathF.Log10(Math.Clamp(volume, 0, 1)));
}
