namespace Project.CustomizableClothing;

/// <summary>Lets a scene react whenever one outfit is put on, by the player or by a load.</summary>
public sealed record WearClothsListenerData(StickerDefinition cloths)
{
    public readonly KreoEvent onWear = new();
}
