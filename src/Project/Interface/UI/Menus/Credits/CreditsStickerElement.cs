namespace Project.UI.Menus.Credits;

/// <summary>One sticker along the credits, in colour if the player found it.</summary>
public sealed class CreditsStickerElement : Component
{
    public readonly KreoEvent onUnlocked = new();

    public required StickerDefinition stickerDefinition;
    public required Scenelet locked;
    public required Scenelet unlocked;

    public void SetUnlockState(bool isUnlocked)
    {
        locked.IsActive = !isUnlocked;
        unlocked.IsActive = isUnlocked;
        if (isUnlocked)
        {
            onUnlocked.Raise();
        }
    }
}
