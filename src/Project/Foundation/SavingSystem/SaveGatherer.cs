/*
 * Copies the live world into the SaveData that SaveManager holds, just before SerializationManager
 * writes it. RefreshSaveData runs one step per section, and each step replaces its own part of the
 * record, so nothing of the former save lingers there. Objects that are still as the scene made
 * them are left out where a modified flag exists, because a load starts from a freshly built
 * world.
 */
namespace Project.SavingSystem;

/// <summary>Writes the state of the world into a save record.</summary>
internal static class SaveGatherer
{
    public static void RefreshSaveData(SaveData save)
    {
        RefreshPlayer(save.player);
        RefreshStickerCollection(save.collection);
        RefreshRoomsData(save);
        RefreshStickersData(save);
        RefreshQuestsData(save.quests);
        RefreshEntitiesStatesData(save);
    }

    private static void RefreshPlayer(PlayerSaveData player)
    {
        Room room = Room.Current.OrMissing();
        HeroMovement hero = Global.CurrentPlayer.HeroCharacterController.Scenelet.Require<HeroMovement>();
        player.locationId = room.Id;
        // Kept relative to the room, since SaveRestorer adds the room's position back: a hero at
        // (103, 2) in a room at (100, 0) is saved as (3, 2).
        player.position = hero.BodyPosition - room.Transform.Position;
    }

    private static void RefreshStickerCollection(StickerCollectionSaveData collection) =>
        collection.stickerIds = [.. Global.Album.UnlockedStickers.Select(definition => definition.Id)];

    /// <summary>
    /// The id is enough, because a load only checks that the room still exists.
    /// </summary>
    private static void RefreshRoomsData(SaveData save) =>
        save.rooms = [.. RoomsManager.Instance.Rooms.Select(room => new RoomSaveData { id = room.Id })];

    private static void RefreshStickersData(SaveData save)
    {
        InstancedStickersManager registry = InstancedStickersManager.Instance;
        // Used-up scene stickers are not found through this lookup, so they are appended below
        // from the registry's own list.
        IEnumerable<Stickable> modified = Global.Stickers.StickersArray
            .SelectMany(definition => registry.InstancedStickersLookup[definition])
            .Where(sticker => sticker.Modified);
        save.stickers = [.. modified.Select(RecordOf), .. registry.DestroyedSceneStickers.Select(RecordOf)];
    }

    private static StickerSaveData RecordOf(Stickable sticker)
    {
        (ILocation location, Vector2 position, bool isFlat) = sticker.RestingPlace;
        // The modified flag must be set, as SaveRestorer passes over records without it.
        return new StickerSaveData
        {
            stickerId = sticker.Definition.Id,
            entityId = sticker.Entity.Id,
            modified = true,
            state = sticker.State,
            inStickerMode = isFlat,
            locationId = location.Id,
            position = position,
        };
    }

    /// <summary>
    /// Place and position keep their defaults, because SaveRestorer never reads them for the
    /// destroyed state.
    /// </summary>
    private static StickerSaveData RecordOf(DestroyedSceneSticker sticker) => new()
    {
        stickerId = sticker.Definition.Id,
        entityId = sticker.EntityId,
        modified = true,
        state = StickerSaveData.DestroyedState,
    };

    private static void RefreshQuestsData(QuestsSaveData quests)
    {
        quests.conditionKeys = Global.Quests.AddedKeys;
        quests.completedQuestIds = [.. Global.Quests.CompletedQuests.Select(quest => quest.QuestId)];
    }

    private static void RefreshEntitiesStatesData(SaveData save)
    {
        List<EntityStatesSaveData> states = [];
        foreach (EntityObject entity in InstancedEntitiesManager.Instance.InstancedEntitiesList)
        {
            // The record of a used-up sticker could make the next load report a missing entity and
            // count the save as not whole.
            if (entity.Modified && entity.Scenelet.Get<StateKeysController>() is { } keys && !IsUsedUp(entity))
            {
                states.Add(new EntityStatesSaveData { id = entity.Id, stateKeys = keys.StateKeysList, modified = true });
            }
        }

        save.entitiesStates = [.. states];
    }

    // A sticker destroyed in this frame is an entity until the frame ends, but no load will bring it back.
    private static bool IsUsedUp(EntityObject entity) => entity.Scenelet.Get<Stickable>() is { } sticker
        && !InstancedStickersManager.Instance.InstancedStickersLookup[sticker.Definition].Contains(sticker);
}
