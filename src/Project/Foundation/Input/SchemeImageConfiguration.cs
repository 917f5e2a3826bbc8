namespace Project.Input;

/// <summary>The picture of a control under one control scheme.</summary>
public sealed class SchemeImageConfiguration
{
    public required ControlScheme Scheme;
    public Sprite? Sprite;
    public bool KeepImageEnabled = true;
    public bool UseCustomScale;
    public float CustomScale = 1;
    public bool UseCustomColor;
    public Colour customColor = Colour.White;

    public string name => Scheme.ToString();
}
