/*
 * Keeps the locked state of the slots in step with the collection. SetCollection gathers the slots
 * on its first call, then unlocks those whose stickers are already unlocked. Later unlocks arrive
 * through OnUnlocked, which also schedules a check for a complete album.
 */
namespace Project;

// Keeping the slots in step with the collection.
public sealed partial class AlbumUI
{
    private readonly Dictionary<string, AlbumStickerUI> stickersLookup = [];
    private readonly List<AlbumStickerUI> stickersList = [];
    private StickerCollection? collection;
    private bool isCheckingIfAlbumIsCompleted;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<AlbumStickerUI> Stickers => stickersList;

    public void SetCollection(StickerCollection newCollection)
    {
        // Leaves the former collection first, so that it no longer changes the slots, and setting
        // the same one twice leaves a single subscription.
        collection?.OnUnlocked -= OnUnlocked;
        collection = newCollection;
        collection.OnUnlocked += OnUnlocked;
        if (!IsInitialized)
        {
            stickersList.AddRange(bookParent.Scenelet.GetAllBelow<AlbumStickerUI>(includeInactive: true));
            // Add throws on a repeated key, so no two slots may share a sticker ID.
            stickersList.ForEach(slot => stickersLookup.Add(slot.ID, slot));
            IsInitialized = true;
        }

        RefreshSlots();
    }

    public void EnableSocialChallengeStickers(bool value) => Show(socialChallengeStickers, value);

    public void EnableFullDigitalStickers(bool value) => Show(fullDigitalStickers, value);

    public void EnableQuillmarshStickers(bool value) => Show(quillmarshStickers, value);

    private static void Show(AlbumStickerUI[] set, bool value) =>
        Array.ForEach(set, slot => slot.Scenelet.IsActive = value);

    /// <summary>
    /// Only unlocks, and passes over stickers that have no slot; locking is left to Reset.
    /// </summary>
    private void RefreshSlots()
    {
        foreach (StickerDefinition definition in collection?.UnlockedStickers ?? [])
        {
            stickersLookup.GetValueOrDefault(definition.Id)?.SetLockedState(true);
        }
    }

    private void OnUnlocked(StickerDefinition definition)
    {
        stickersLookup.GetValueOrDefault(definition.Id)?.SetLockedState(true);
        // Gathers unlocks that come close together: three before the check runs lead to one check,
        // not three.
        if (!isCheckingIfAlbumIsCompleted)
        {
            isCheckingIfAlbumIsCompleted = true;
            Scheduler.After(this, Clock.Delta, CheckIfAlbumIsCompleted);
        }
    }

    private void CheckIfAlbumIsCompleted()
    {
        isCheckingIfAlbumIsCompleted = false;
        // Only a locked slot that is active and on a visible page holds completion back, so sets
        // and pages that are switched off don't count.
        if (!stickersList.Exists(slot => slot is { IsUnlocked: false, Scenelet.IsActive: true, IsInActivePage: true }))
        {
            Achievements.Unlock(Achievement.bmrw_sticker_collector);
            Global.Album.OnFullAlbumCompleted();
        }
    }

    /// <summary>
    /// Locks the slots but leaves the collection as it is, so RefreshSlots has to run again before
    /// its unlocked stickers show.
    /// </summary>
    private void Reset()
    {
        currenPageIndex = 0;
        lastFocusSticker = null;
        EnableSocialChallengeStickers(true);
        EnableFullDigitalStickers(true);
        EnableQuillmarshStickers(true);
        stickersList.ForEach(slot => slot.SetLockedState(false));
        allPages.ForEach(page => page.SetDefaultState());
    }
}
