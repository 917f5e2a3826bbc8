namespace Project.BasicCraftingSystem;

/// <summary>Something that is made from any one of a few stickers.</summary>
public sealed class SingleIngredientRecipe : DataAsset
{
    public required StickerDefinition[] optionalIngredients;
    public required StickerDefinition result;

    public string Key => Name;
}
