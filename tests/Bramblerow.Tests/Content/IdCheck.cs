/*
 * Compares the ids in the loaded world with each other and with the lists that the save reads.
 * Each group is first searched for repeats through AddRepeats; sticker kinds and quests found in
 * the world are then looked up in their lists. Whatever fails is added to Faults, and the check
 * goes on to the next group.
 */
namespace Bramblerow.Tests;

/// <summary>
/// No two things share an id, since the save tells them apart by it: entities, rooms, kinds of sticker and quests.
/// Every kind of sticker and every quest in play is in the list that the save reads.
/// </summary>
internal static class IdCheck
{
    public static void Run(Faults faults)
    {
        // Entities without an id are left out here, or they would be reported as repeats of one
        // another; the next search names them singly.
        List<IIdentifiable> entities = [.. Stage.FindAll<IIdentifiable>(includeInactive: true).Where(HasId)];
        faults.AddRepeats(entities, entity => entity.Id, "entity id");
        IEnumerable<SceneEntityId> unnamed =
            Stage.FindAll<SceneEntityId>(includeInactive: true).Where(entity => !entity.HasEntityId);
        foreach (SceneEntityId entity in unnamed)
        {
            faults.Add($"{entity.Scenelet} has no id.");
        }

        List<Room> rooms = [.. RoomsManager.Instance.Rooms];
        faults.AddRepeats(rooms, room => room.Id, "room id");
        faults.AddRepeats(rooms, room => room.Code, "room code");

        List<StickerDefinition> kinds = [.. Global.Stickers.StickersArray];
        faults.AddRepeats(kinds, kind => kind.Id, "sticker id");
        // Distinct comes before the lookup, so a missing kind is reported once, however many of
        // its stickers lie about.
        foreach (StickerDefinition kind in Stage.FindAll<Stickable>(includeInactive: true)
            .Select(sticker => sticker.Definition).Distinct().Where(kind => !kinds.Contains(kind)))
        {
            faults.Add($"The sticker {kind.Name} is not among the stickers that the save knows.");
        }

        List<QuestData> quests = [.. Global.QuestsData.QuestsArray];
        faults.AddRepeats(quests, quest => quest.QuestId, "quest id");
        // Two quests with an empty id are reported here as well as among the repeats.
        foreach (QuestData quest in quests.Where(quest => string.IsNullOrEmpty(quest.QuestId)))
        {
            faults.Add($"The quest {quest.Name} has no id.");
        }

        foreach (QuestData quest in QuestsInPlay().Where(quest => !quests.Contains(quest)))
        {
            faults.Add($"The quest {quest.Name} is not among the quests that the save knows.");
        }
    }

    /// <summary>
    /// The pattern turns away just a SceneEntityId that lacks its id; other identifiable things
    /// pass.
    /// </summary>
    private static bool HasId(IIdentifiable entity) => entity is not SceneEntityId { HasEntityId: false };

    /// <summary>
    /// OfType drops the behaviours that have no quest, and Distinct the quests that several
    /// characters share.
    /// </summary>
    private static IEnumerable<QuestData> QuestsInPlay() => Stage.FindAll<NPCBehaviourController>(includeInactive: true)
        .SelectMany(Behaviours.Of)
        .Select(behaviour => behaviour.Quest)
        .OfType<QuestData>()
        .Distinct();
}
