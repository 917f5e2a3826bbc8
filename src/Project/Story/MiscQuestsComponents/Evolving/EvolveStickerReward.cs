namespace Project.MiscQuestsComponents;

/// <summary>Turns the sticker on its parent into another kind.</summary>
public sealed class EvolveStickerReward : Component
{
    public required StickerDefinition newSticker;

    private bool isEvolving;

    /// <summary>A sticker in the hand evolves once it has been put down.</summary>
    public void EvolveSticker()
    {
        if (isEvolving || Scenelet.Parent?.Get<Stickable>() is not { } sticker)
        {
            return;
        }

        isEvolving = true;
        if (sticker.CurrentLocation is null)
        {
            sticker.onPlaced += () => sticker.EvolveInto(newSticker);
        }
        else
        {
            sticker.EvolveInto(newSticker);
        }
    }
}
