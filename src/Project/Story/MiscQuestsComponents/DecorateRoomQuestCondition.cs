/*
 * Checks the whole room each time the container receives a sticker. Matching stickers elsewhere in
 * the room count towards the total, but placing them there does not start a check.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Sets a key once enough of a container's kinds of sticker stand upright anywhere in its room.</summary>
public sealed class DecorateRoomQuestCondition : Component
{
    public required StickerContainer stickerContainer;
    public required string conditionKey;
    public int minAmountOfStickersToComplete = 4;

    private readonly HashSet<StickerDefinition> stickersToDecorate = [];
    private Room? room;

    protected override void OnCreate()
    {
        room = Scenelet.GetAbove<Room>();
        // Taken once at creation, so later changes to the container's targets are not seen.
        stickersToDecorate.UnionWith(stickerContainer.TargetDefinitions);
    }

    protected override void OnEnable() => stickerContainer.OnStickerAdded += OnStickerAdded;

    protected override void OnDisable() => stickerContainer.OnStickerAdded -= OnStickerAdded;

    private void OnStickerAdded(Stickable added)
    {
        if (room is null || Global.Quests.HasKey(conditionKey))
        {
            return;
        }

        // Counts stickers, not distinct kinds: with a minimum of 4, two chairs and two lamps are
        // enough.
        int standing = room.Scenelet.GetAllBelow<Stickable>()
            .Count(sticker => sticker.IsInWorldMode && stickersToDecorate.Contains(sticker.Definition));
        if (standing >= minAmountOfStickersToComplete)
        {
            Global.Quests.SetKey(conditionKey);
        }
    }
}
