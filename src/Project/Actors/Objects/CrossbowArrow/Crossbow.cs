/*
 * Watches a sticker container and, when a sticker holding an Arrow is added in the current room,
 * activates that arrow and plays a sound; other stickers are left alone.
 */
namespace Project;

/// <summary>Looses any arrow that is dropped on it.</summary>
public sealed class Crossbow : Component
{
    public required StickerContainer container;

    protected override void OnCreate() => container.OnStickerAdded += OnStickerAdded;

    protected override void OnDestroy() => container.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable sticker)
    {
        if (sticker.IsInCurrentRoom && sticker.Scenelet.GetBelow<Arrow>() is { } arrow)
        {
            arrow.Activate();
            Audios.Play(Audios.SFX_CrossBow);
        }
    }
}
