namespace Project.MiscQuestsComponents;

/// <summary>The likeness of a fairy that circles the fountain once she is home. It starts hidden.</summary>
public sealed class FairyShadowContainer : Component
{
    public required StickerDefinition stickerDefinition;
    public required Transform movableFairy;

    public StickerDefinition StickerDefinition => stickerDefinition;

    public void SetPosition(Vector2 position)
    {
        movableFairy.Position = position;
        Scenelet.GetBelow<InsideCircleMovement>(includeInactive: true)?.Restart();
    }

    protected override void OnFirstFrame() => Scenelet.IsActive = false;
}
