namespace Project.PostUpdateSystem;

/// <summary>Runs the spawner beside it if its sticker is due, yet neither in the world nor in the album.</summary>
public sealed class PostUpdateUniqueStickerSpawner : PostLoadGrant
{
    public QuestData? requiredQuest;

    protected override void Grant() => TryToSpawn(Scenelet.Require<SimpleStickerSpawner>());

    private void TryToSpawn(SimpleStickerSpawner spawner)
    {
        if ((requiredQuest is null || Global.Quests.IsQuestCompleted(requiredQuest))
            && spawner.StickerDefinition is { } definition
            && !InstancedStickersManager.Instance.DoesStickerHasAnyInstance(definition)
            && !Global.Album.IsStickerUnlocked(definition))
        {
            spawner.SpawnSticker();
        }
    }
}
