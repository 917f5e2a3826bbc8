namespace Kreo.Audio;

/// <summary>One level shared by every source that plays through it.</summary>
public sealed class MixerGroup
{
    internal MixerGroup()
    {
    }

    public float Decibels
    {
        get;
        internal set
        {
            bool isAudible = value > Mixer.SilenceDecibels;
            field = isAudible ? value : Mixer.SilenceDecibels;
            Gain = isAudible ? MathF.Pow(10, value / 20) : 0;
        }
    }

    /// <summary>The level as a factor on the samples.</summary>
    public float Gain { get; private set; } = 1;
}
