/*
 * Follows the egg from hand to ground: OnGrabbed sets a flag, and OnPlaced reads and clears it to
 * decide whether to evolve the sticker and set the key.
 */
namespace Project.MiscQuestsComponents;

/// <summary>The egg: it hatches when the player sticks it down anywhere but on the sheet.</summary>
public sealed class PenguinEvolveOnRelease : Component
{
    public required Stickable stickable;
    public required StickerDefinition newSticker;
    public string questConditionKey = "";

    private bool isBeingGrabbed;

    protected override void OnCreate()
    {
        stickable.onGrabbed += OnGrabbed;
        stickable.onPlaced += OnPlaced;
    }

    protected override void OnDestroy()
    {
        stickable.onGrabbed -= OnGrabbed;
        stickable.onPlaced -= OnPlaced;
    }

    private void OnGrabbed(Stickable grabbed) => isBeingGrabbed = true;

    private void OnPlaced()
    {
        // A placement without a grab before it, such as one made by a load, must not hatch the
        // egg.
        bool hatches = isBeingGrabbed && stickable.CurrentLocation is not StickerSheet;
        isBeingGrabbed = false;
        if (hatches)
        {
            stickable.EvolveInto(newSticker);
            Global.Quests.SetKey(questConditionKey);
        }
    }
}
