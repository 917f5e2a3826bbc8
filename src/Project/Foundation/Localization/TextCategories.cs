namespace Project.Localization;

/// <summary>The first half of every term: "Dialogs/pim_oar" is the key "pim_oar" of the category "Dialogs".</summary>
public static class TextCategories
{
    public const string DIALOGS = "Dialogs";
    public const string NAMES = "Names";
    public const string UI = "UI";
    public const string STICKER_DESCRIPTIONS = "StickerDescriptions";
}
