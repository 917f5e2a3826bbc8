namespace Project.StickersSystem;

/// <summary>Every kind of sticker in the game, in the order that the save writes them.</summary>
public sealed class Stickers : DataAsset
{
    public StickerDefinition?[] stickers = [];

    private Dictionary<string, StickerDefinition>? stickersLookUp;

    public IEnumerable<StickerDefinition> StickersArray => stickers.OfType<StickerDefinition>();

    public IReadOnlyDictionary<string, StickerDefinition> StickersLookUp
    {
        get
        {
            if (stickersLookUp is null)
            {
                InitializeDictionary();
            }

            return stickersLookUp.OrMissing();
        }
    }

    /// <summary>Builds the lookup. Of two kinds with one id the first is kept, and those after still load.</summary>
    public void InitializeDictionary()
    {
        stickers = [.. StickersArray];
        stickersLookUp = [];
        foreach (StickerDefinition definition in StickersArray)
        {
            if (!stickersLookUp.TryAdd(definition.Id, definition))
            {
                StickerDefinition first = stickersLookUp[definition.Id];
                Log.Error($"The sticker {definition.Name} has the id of {first.Name}: {definition.Id}");
            }
        }
    }

    /// <summary>The definitions of saved ids, in order. An id that no longer exists is logged and left out.</summary>
    public StickerDefinition[] ToStickerDefinitionArray(IEnumerable<string> ids) =>
        [.. ids.Select(FindSaved).OfType<StickerDefinition>()];

    /// <summary>The definition of a saved id; none, with a logged error, if the game no longer has it.</summary>
    public StickerDefinition? FindSaved(string id)
    {
        if (!StickersLookUp.TryGetValue(id, out StickerDefinition? definition))
        {
            Log.Error($"The saved sticker {id} does not exist.");
        }

        return definition;
    }

    public void AddNewDefinition(StickerDefinition definition)
    {
        if (!stickers.Contains(definition))
        {
            stickers = [.. stickers, definition];
        }
    }
}
