/*
 * Switches the flat face on and off through its scenelet, and hands out the renderer that
 * Stickable tints, sorts and folds.
 */
namespace Project.StickersSystem;

/// <summary>The flat face of a sticker.</summary>
public sealed class StickerActivatable : Component, IActivatable
{
    public required SpriteRenderer stickerGraphic;

    public SpriteRenderer Graphic => stickerGraphic;

    public void Activate() => Scenelet.IsActive = true;

    public void Deactivate() => Scenelet.IsActive = false;
}
