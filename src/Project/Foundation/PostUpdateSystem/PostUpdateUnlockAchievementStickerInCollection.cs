namespace Project.PostUpdateSystem;

/// <summary>Reports an achievement whose sticker is already in the album.</summary>
public sealed class PostUpdateUnlockAchievementStickerInCollection : PostLoadGrant
{
    public required Achievement achievement;
    public required StickerDefinition stickerDefinition;

    protected override void Grant()
    {
        if (Global.Album.IsStickerUnlocked(stickerDefinition))
        {
            Achievements.Unlock(achievement);
        }
    }
}
