namespace Kreo.Audio;

/// <summary>The volume controls of a game: groups of sources, each turned up and down by a named parameter.</summary>
public sealed class Mixer
{
    /// <summary>The level at and below which a group is completely silent.</summary>
    public const float SilenceDecibels = -80;

    private readonly Dictionary<string, MixerGroup> groups = [];

    /// <summary>The group whose level is exposed under this parameter name; it is made, at 0 dB, on first use.</summary>
    public MixerGroup Group(string parameter)
    {
        if (!groups.TryGetValue(parameter, out MixerGroup? group))
        {
            group = new MixerGroup();
            groups.Add(parameter, group);
        }

        return group;
    }

    public void SetDecibels(string parameter, float decibels) => Group(parameter).Decibels = decibels;
}
