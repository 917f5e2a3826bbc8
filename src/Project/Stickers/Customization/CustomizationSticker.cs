namespace Project.Customization;

/// <summary>Marks a sticker as something that can be worn or flown, and holds how it looks then.</summary>
public abstract class CustomizationSticker : Component
{
    public required Stickable stickable;

    public StickerDefinition StickerDefinition => stickable.Definition;
}
