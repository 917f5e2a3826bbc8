namespace Project.CustomizableFlags;

/// <summary>A flag, as it is seen on the pole.</summary>
public sealed class FlagSticker : CustomizationSticker
{
    public required Sprite flagSprite;

    public Sprite FlagSprite => flagSprite;
}
