/*
 * Locks or unlocks the credits' stickers by the saved collection, once at the first frame and
 * again whenever RefreshLockStatus is called.
 */
namespace Project.UI.Menus.Credits;

/// <summary>Shows the saved album on the stickers below it.</summary>
public sealed class CreditsStickerStatus : Component
{
    private List<CreditsStickerElement> stickers = [];

    public void RefreshLockStatus()
    {
        var found = Global.Stickers.ToStickerDefinitionArray(SaveManager.Instance.SaveData.collection.stickerIds);
        foreach (CreditsStickerElement sticker in stickers)
        {
            sticker.SetUnlockState(found.Contains(sticker.stickerDefinition));
        }
    }

    /// <summary>
    /// Gathered only once, so a sticker added below later is not refreshed.
    /// </summary>
    protected override void OnCreate() => stickers = Scenelet.GetAllBelow<CreditsStickerElement>();

    protected override void OnFirstFrame() => RefreshLockStatus();
}
