/*
 * Tries to unlock every sticker in the album on each change of the toggle, whether on or off;
 * switching off locks nothing again.
 */
namespace Project.Debugging.DevMenu.GeneralMenu;

/// <summary>Fills the whole album.</summary>
public sealed class ToggleUnlockFullCollection : Component
{
    public required Toggle toggle;

    protected override void OnCreate() => toggle.ValueChanged += _ => UnlockAll();

    private static void UnlockAll()
    {
        foreach (StickerDefinition definition in Global.Stickers.StickersArray)
        {
            Global.Album.TryUnlock(definition);
        }
    }
}
