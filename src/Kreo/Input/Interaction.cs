using System.Globalization;

namespace Kreo.Input;

/// <summary>When a button performs its action: as it goes down, as it comes up, or after being held.</summary>
internal readonly record struct Interaction(bool OnRelease, float HoldSeconds)
{
    public bool OnPress => !OnRelease && HoldSeconds == 0;

    /// <summary>Reads "", "Press(behavior=1)", which waits for the release, or "Hold(duration=1)".</summary>
    public static Interaction Parse(string text) => text.Split('(', '=', ',', ')') switch
    {
        [""] => default,
        ["Press", "behavior", "1", ..] => new Interaction(OnRelease: true, HoldSeconds: 0),
        ["Hold", "duration", var seconds, ..] =>
            new Interaction(OnRelease: false, float.Parse(seconds, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"There is no interaction \"{text}\"."),
    };
}
