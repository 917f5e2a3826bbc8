namespace Project;

/// <summary>The place of one sticker in the album.</summary>
public sealed class AlbumStickerUI : Component
{
    public readonly KreoEvent onUnlocked = new();

    public required StickerDefinition definition;
    public required Scenelet lockedObject;
    public required Scenelet unlockedObject;

    public StickerDefinition Definition => definition;

    public string ID => definition.Id;

    public bool IsUnlocked { get; private set; }

    public bool IsInActivePage => page is { IsVisible: true };

    /// <summary>The area in which the album hand meets it.</summary>
    public UiRect Collider => field ??= Scenelet.Require<UiRect>();

    private AlbumPage? page => field ??= Scenelet.GetAbove<AlbumPage>();

    /// <param name="newState">True to unlock it.</param>
    public void SetLockedState(bool newState)
    {
        IsUnlocked = newState;
        unlockedObject.IsActive = newState;
        lockedObject.IsActive = !newState;
        if (newState)
        {
            onUnlocked.Raise();
        }
    }

    public void Editor_Setup(StickerDefinition newDefinition) => definition = newDefinition;
}
