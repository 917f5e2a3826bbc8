namespace Bramblerow.Tests;

/// <summary>
/// Every slot of the album can be filled: its sticker lies in a room when the game begins, or something hands it over,
/// as a reward, a prize, a trade, a craft or a change, in the world or on a sticker that can itself be had.
/// </summary>
internal static class AlbumCheck
{
    public static void Run(Faults faults)
    {
        List<Component> world = Stage.FindAll<Component>(includeInactive: true);
        HashSet<StickerDefinition> obtainable = [.. InRooms()];
        for (int before = -1; before < obtainable.Count;)
        {
            before = obtainable.Count;
            IEnumerable<Component> carried = obtainable.SelectMany(Inside);
            obtainable.UnionWith([.. world.Concat(carried).SelectMany(component => Gives(component, obtainable))]);
        }

        IEnumerable<AlbumStickerUI> slots = Global.AlbumLoader.AlbumUI.Stickers;
        foreach (AlbumStickerUI slot in slots.Where(slot => !obtainable.Contains(slot.Definition)))
        {
            faults.Add(NothingGives(slot.Definition));
        }
    }

    public static string NothingGives(StickerDefinition kind) =>
        $"Nothing gives the {kind.Name} that the album has a slot for.";

    private static IEnumerable<StickerDefinition> InRooms() =>
        InstancedStickersManager.Instance.InstancedStickersLookup
            .Where(kind => kind.Value.Count > 0)
            .Select(kind => kind.Key);

    private static List<Component> Inside(StickerDefinition kind) =>
        kind.Prefab.Original.Scenelet.GetAllBelow<Component>(includeInactive: true);

    private static IEnumerable<StickerDefinition> Gives(Component component, HashSet<StickerDefinition> had) =>
        component switch
        {
            SimpleStickerSpawner spawner => [spawner.StickerDefinition],
            EvolveStickerReward reward => [reward.newSticker],
            PenguinEvolveOnRelease evolution => [evolution.newSticker],
            MusicianOnStageContainer stage => [stage.magicMusicianSticker],
            WorkArea work => [work.stickerToSpawn],
            UnlockStickerOnCollectionHelper helper => [helper.definition],
            SingleIngredientCraftingController station => station.recipes.Select(recipe => recipe.result),

            // A trade that opens later in the story joins the stall's list only then.
            MultipleIngredientCraftingController => MarketStory.Trades.SelectMany(trade => trade.Results),
            StickerContainerStickerConverter converter => Changes(converter.conversionData, had),
            FullBucket bucket => Changes(bucket.conversionData, had),
            _ => [],
        };

    private static IEnumerable<StickerDefinition> Changes(
        StickerConversionData changes, HashSet<StickerDefinition> had) =>
        changes.converterData.Where(change => had.Contains(change.fromSticker)).Select(change => change.toSticker);
}
