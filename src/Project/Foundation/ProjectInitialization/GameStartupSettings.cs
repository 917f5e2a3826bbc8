namespace Project;

/// <summary>Puts the mixer at its start levels.</summary>
public sealed class GameStartupSettings : Component
{
    public required Mixer audioMixer;

    // On creation, so that the player's stored volumes, which come on the first frame, have the last word.
    protected override void OnCreate() => SetDefaultSettings();

    private void SetDefaultSettings()
    {
        audioMixer.SetDecibels(MixerVolumes.MUSIC, 0);
        audioMixer.SetDecibels(MixerVolumes.EFFECTS, 1.5836252f);
    }
}
