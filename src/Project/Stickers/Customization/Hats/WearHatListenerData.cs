namespace Project.CustomizableHats;

/// <summary>Lets a scene react whenever one hat is put on, by the player or by a load.</summary>
public sealed record WearHatListenerData(StickerDefinition hat)
{
    public readonly KreoEvent onWear = new();
}
