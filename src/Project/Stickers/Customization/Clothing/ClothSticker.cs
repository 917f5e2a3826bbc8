namespace Project.CustomizableHats;

/// <summary>An outfit, as it is seen on the hero from in front and from behind.</summary>
public sealed class ClothSticker : CustomizationSticker
{
    public required BodySprites frontSprites;
    public required BodySprites backSprites;

    public BodySprites FrontSprites => frontSprites;

    public BodySprites BackSprites => backSprites;
}
