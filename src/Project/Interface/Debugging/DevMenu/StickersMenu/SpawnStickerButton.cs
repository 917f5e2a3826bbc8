/*
 * Init ties the button to a sticker. A click then starts a short wait, after which Spawn either
 * moves the existing character or makes a new sticker in the room that is current by then.
 */
namespace Project.Debugging.DevMenu.StickersMenu;

/// <summary>Puts a new sticker into the current room. A character exists only once, and is fetched instead.</summary>
public sealed class SpawnStickerButton : Component
{
    private const float SpawnDelay = 0.25f;

    public required UiImage image;
    public required Label label;
    public required Button button;

    /// <summary>
    /// True from the click until the wait ends, so further clicks in that time are dropped.
    /// </summary>
    private bool isSpawning;

    public StickerDefinition? StickerDefinition { get; private set; }

    public void Init(StickerDefinition stickerDefinition)
    {
        StickerDefinition = stickerDefinition;
        image.Sprite = stickerDefinition.GetStickerModeSprite();
        label.Text = stickerDefinition.Name.Replace("STICKER_", "", StringComparison.Ordinal);
        button.onClick.Add(SpawnSticker);
    }

    public void SpawnSticker()
    {
        if (!isSpawning)
        {
            isSpawning = true;
            Scheduler.After(this, SpawnDelay, Spawn);
        }
    }

    private void Spawn()
    {
        // Cleared before the early return, or a click made without a room would leave the button
        // dead.
        isSpawning = false;
        if (StickerDefinition is not { } definition || Room.Current is not { } room)
        {
            return;
        }

        // The place is relative to the room, as both branches pass isWorldPosition as false.
        var place = new Vector2(12 + Dice.Below(3), -6 + Dice.Below(14));
        InstancedStickersManager registry = InstancedStickersManager.Instance;
        // An NPCController anywhere in the prefab, even on an inactive part, marks a character.
        bool isCharacter =
            definition.Prefab.Original.Scenelet.GetBelow<NPCController>(includeInactive: true) is not null;
        // A character with no instance yet goes to the other branch and is made like any sticker.
        if (isCharacter && registry.FirstInstanceOf(definition) is { } character)
        {
            // Released into the current room, wherever it was before, and then made movable.
            character.Release(
                room,
                place,
                setAsStickerMode: false,
                isWorldPosition: false,
                stickAnimation: true,
                shakeAnimationOnPlaced: false,
                useSfx: true);
            character.SetCanBeMoved(true);
        }
        else
        {
            registry.SpawnSticker(definition, Vector2.Zero)
                .Setup(room, place, state: 0, setAsStickerMode: true, isWorldPosition: false, stickAnimation: false);
        }
    }
}
