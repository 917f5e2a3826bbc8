namespace Project.MultipleIngredientCraftingSystem;

/// <summary>One ingredient of a recipe, and how its picture is laid out on the stand.</summary>
public sealed record IngredientSettings(
    StickerDefinition definition,
    bool useCustomPosition = false,
    Vector2 customPosition = default,
    bool useCustomScale = false,
    Vector2 customScale = default);
