/*
 * Applies a SaveData to the world in LoadWorld, one section after another, or enters the start
 * room when no saved place can be used. Stickers come before entity states, since a sticker
 * spawned here takes on the saved id under which its state keys are filed. The hero comes last, so
 * that his room is entered with its contents in place. A misfit that clears isWhole makes
 * LoadWorld return false, upon which SaveManager keeps a copy of the file before a later save
 * drops the record.
 */
namespace Project.SavingSystem;

/// <summary>Lays a save over a freshly built world. What no longer fits is logged and left out.</summary>
internal sealed class SaveRestorer(SaveData save)
{
    // Rooms stand 50 units apart, so nothing further than this from one's centre can belong to it.
    private const float RoomReach = 25;

    /// <summary>
    /// Starts true and is only ever cleared, so a single misfit in any section decides the result,
    /// and an instance serves one load.
    /// </summary>
    private bool isWhole = true;

    private static IReadOnlyDictionary<string, Room> Rooms => RoomsManager.Instance.RoomsLookup;

    private static IReadOnlyDictionary<string, EntityObject> Entities =>
        InstancedEntitiesManager.Instance.InstancedEntitiesLookup;

    /// <summary>
    /// LoadPlayer falls back on this too, when the save names no place or one that cannot be used.
    /// </summary>
    public static void DoBasicLoadFromEmptySaveData()
    {
        Room start = RoomsManager.Instance.StartRoom;
        start.BeforeEnter();
        start.Enter();
    }

    /// <summary>Returns whether every record could be restored as it was written.</summary>
    public bool LoadWorld()
    {
        LoadStickerCollection();
        LoadQuests();
        LoadRooms();
        LoadStickers();
        LoadEntitiesStates();
        LoadPlayer();
        return isWhole;
    }

    /// <summary>
    /// The limit itself is inside: (25, -25) passes and (25.1, 0) does not. NaN fails, as it
    /// compares false with everything.
    /// </summary>
    private static bool IsWithinReach(Vector2 position) =>
        MathF.Abs(position.X) <= RoomReach && MathF.Abs(position.Y) <= RoomReach;

    private void LoadStickerCollection()
    {
        StickerDefinition[] unlocked = Global.Stickers.ToStickerDefinitionArray(save.collection.stickerIds);
        // Five saved ids that yield four definitions clear the flag, yet the album still starts
        // with those four.
        isWhole &= unlocked.Length == save.collection.stickerIds.Length;
        Global.Album.Init(unlocked);
    }

    private void LoadQuests()
    {
        // An unknown quest clears the flag but is still handed to Setup with the rest. An empty
        // list passes.
        isWhole &= save.quests.completedQuestIds.All(Global.QuestsData.QuestsLookup.ContainsKey);
        Global.Quests.Setup(save.quests.conditionKeys, save.quests.completedQuestIds);
    }

    private void LoadRooms()
    {
        // Room records hold nothing to restore, so this only notes rooms that have gone.
        foreach (RoomSaveData record in save.rooms.Where(record => !Rooms.ContainsKey(record.id)))
        {
            Report($"The saved room {record.id} does not exist.");
        }
    }

    private void LoadStickers()
    {
        foreach (StickerSaveData record in save.stickers.Where(record => record.modified))
        {
            // Finding no entity is no fault: a sticker made during play is not in the fresh scene,
            // and Place spawns it.
            EntityObject? entity = Entities.GetValueOrDefault(record.entityId);
            Stickable? sticker = entity?.Scenelet.Get<Stickable>();
            if (!Global.Stickers.StickersLookUp.TryGetValue(record.stickerId, out StickerDefinition? definition))
            {
                Report($"The saved sticker {record.stickerId} does not exist.");
            }
            else if (entity is not null && sticker is null)
            {
                Report($"The saved sticker {definition.Name} has the id of {entity.Scenelet}, which is no sticker.");
            }
            else if (record.state != StickerSaveData.DestroyedState)
            {
                Place(sticker, definition, record);
            }
            else if (sticker is not null)
            {
                // Without a sticker there is nothing left to destroy, so that case passes without
                // a report.
                InstancedStickersManager.Instance.DestroySticker(sticker, saveDestroyedSticker: true);
            }
        }
    }

    private void Place(Stickable? sticker, StickerDefinition definition, StickerSaveData record)
    {
        StickerSheet sheet = Global.StickerSheet.StickerSheetTransform.Scenelet.Require<StickerSheet>();
        // An unknown location becomes the sheet for now. Comparing ids below tells a sticker that
        // was saved in the sheet from one whose room has gone, while an empty id is accepted as
        // the sheet.
        ILocation location = Rooms.TryGetValue(record.locationId, out Room? room) ? room : sheet;
        (Vector2 position, bool isFlat) = (record.position, record.inStickerMode);
        if (!IsWithinReach(position) || (location.Id != record.locationId && record.locationId.Length > 0))
        {
            Report($"The saved sticker {definition.Name} lies nowhere in the world, so it goes into the sheet.");
            (location, position, isFlat) = (sheet, Vector2.Zero, true);
        }

        if (sticker is null)
        {
            // Spawning needs a world position, so the parent's is added here, whereas Setup below
            // takes the relative one.
            sticker = InstancedStickersManager.Instance.SpawnSticker(
                definition, location.StickerParent.Position + position);
            // Keeps the saved id, so that the sticker's state keys and the next save refer to the
            // same entity.
            sticker.Entity.SetId(record.entityId);
        }

        // Without the mark SaveGatherer would leave the sticker out of the next save.
        sticker.SetModified();
        int state = StateWithinStory(sticker, record.state);
        sticker.Setup(location, position, state, isFlat, isWorldPosition: false, stickAnimation: false);
    }

    // A character has a behaviour for each stage of its story, and could do nothing at any other.
    private int StateWithinStory(Stickable sticker, int state)
    {
        NPCBehaviourController? character = sticker.Scenelet.GetBelow<NPCBehaviourController>(includeInactive: true);
        if (character is null || (state >= 0 && state < character.behaviours.Length))
        {
            return state;
        }

        Report($"The saved character {sticker.Definition.Name} has no stage {state}.");
        // Takes the nearest stage: with 3 behaviours, 5 becomes 2 and -4 becomes 0. DestroyedState
        // does not get here, because LoadStickers handles it.
        return state < 0 ? 0 : character.behaviours.Length - 1;
    }

    private void LoadEntitiesStates()
    {
        foreach (EntityStatesSaveData record in save.entitiesStates.Where(record => record.modified))
        {
            if (!Entities.TryGetValue(record.id, out EntityObject? entity))
            {
                Report($"Entity ID: {record.id} does not exist anymore. Something is wrong!");
            }
            else if (!entity.IsAlive() || entity.Scenelet.Get<StateKeysController>() is not { } keys)
            {
                // This bypasses Report, so isWhole stays as it was and this case alone causes no
                // copy of the file.
                Log.Warning($"There is no instance for this entity {record.id}");
            }
            else
            {
                // Marks the entity so that the next save writes its keys again.
                entity.SetModified();
                keys.SetStateKeyArray(record.stateKeys);
            }
        }
    }

    private void LoadPlayer()
    {
        PlayerSaveData player = save.player;
        if (Rooms.TryGetValue(player.locationId, out Room? room) && IsWithinReach(player.position))
        {
            Global.CurrentPlayer.HeroCharacterController.Teleport(room.Transform.Position + player.position);
            room.Enter();
            return;
        }

        // An empty id is what a new game holds, so it leads to the start room without counting as
        // a misfit.
        if (player.locationId.Length > 0)
        {
            Report($"The hero's saved place in the room {player.locationId} does not exist.");
        }

        DoBasicLoadFromEmptySaveData();
    }

    private void Report(string fault)
    {
        Log.Error(fault);
        isWhole = false;
    }
}
