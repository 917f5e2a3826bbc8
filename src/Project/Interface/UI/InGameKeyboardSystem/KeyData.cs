namespace Project.UI.InGameKeyboardSystem;

/// <summary>What one key of the on-screen keyboard shows and does.</summary>
public sealed record KeyData
{
    public string DisplayText { get; init; } = "";

    /// <summary>Whether <see cref="DisplayText"/> is a text key of the category "UI".</summary>
    public bool IsDisplayTextLocalizationKey { get; init; }

    /// <summary>What a text key types.</summary>
    public string KeyValue { get; init; } = "";

    public Sprite? Sprite { get; init; }

    public bool DisplayTextEnabled { get; init; } = true;

    public bool DisplaySpriteEnabled { get; init; }

    public KeyFunction Function { get; init; }

    /// <summary>Its width, in ordinary keys.</summary>
    public float SizeMultiplier { get; init; } = 1;
}
