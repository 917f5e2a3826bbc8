/*
 * Creation makes one button for each sticker that has a prefab. Typing in the search field then
 * shows or hides those buttons through Refresh; none are made or destroyed after that.
 */
namespace Project.Debugging.DevMenu.StickersMenu;

/// <summary>A searchable list of every sticker, each a button that brings it.</summary>
public sealed class StickerMenuUIController : Component
{
    public required Template<SpawnStickerButton> buttonPrefab;
    public required Scenelet buttonsParent;
    public required TextField searchInput;

    private readonly List<SpawnStickerButton> buttons = [];

    /// <summary>
    /// Ignores case and matches anywhere in the name. An empty search matches every sticker.
    /// </summary>
    public static bool DoesStickerDefinitionFulfillsSearchText(
        StickerDefinition stickerDefinition, string searchText) =>
        stickerDefinition.Name.Contains(searchText, StringComparison.OrdinalIgnoreCase);

    public void Refresh()
    {
        // Spaces are taken out of the search but not out of the names, so "red cat" finds
        // "RED_CAT" no more than "redcat" does.
        string searchText = searchInput.Text.Replace(" ", "", StringComparison.Ordinal);
        foreach (SpawnStickerButton button in buttons)
        {
            button.Scenelet.IsActive = button.StickerDefinition is { } definition
                && DoesStickerDefinitionFulfillsSearchText(definition, searchText);
        }
    }

    protected override void OnCreate()
    {
        foreach (StickerDefinition definition in Global.Stickers.StickersArray)
        {
            // Skipped because both the button and its spawning rely on the definition's prefab.
            if (definition.prefab is null)
            {
                Log.Error("There is no prefab on sticker " + definition.Name);
                continue;
            }

            SpawnStickerButton button = buttonPrefab.Copy(buttonsParent);
            button.Init(definition);
            buttons.Add(button);
        }

        searchInput.ValueChanged += _ => Refresh();
    }
}
