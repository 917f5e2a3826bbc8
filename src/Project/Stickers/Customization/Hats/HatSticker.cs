namespace Project.CustomizableHats;

/// <summary>A hat, as it is seen on the hero from in front and from behind.</summary>
public sealed class HatSticker : CustomizationSticker
{
    public required Sprite frontSprite;
    public required Sprite backSprite;

    public Sprite FrontSprite => frontSprite;

    public Sprite BackSprite => backSprite;
}
