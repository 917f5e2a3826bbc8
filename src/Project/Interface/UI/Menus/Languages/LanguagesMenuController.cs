/*
 * Builds one button for each available language on the first frame and joins them in a column that
 * ends with the back button. Open looks up the button of the current language, so that the
 * selection starts there. A press comes back through Choose, which switches the language,
 * announces it and closes the window.
 */
namespace Project.UI.Menus.Languages;

/// <summary>Lists the languages on offer, and switches to the one chosen.</summary>
public sealed class LanguagesMenuController : Component
{
    public required MenuController menu;
    public required LocalizationData localizationData;
    public required Template<LocaleButton> localeButtonPrefab;
    public required Scenelet languageButtonsParent;
    public required Button backButton;

    private readonly List<LocaleButton> languageButtons = [];
    private LocaleButton? selectedLocaleButton;

    public void Open()
    {
        FindCurrentLanguageButton();
        menu.Scenelet.GetBelow<SelectionKeeper>()?.StartAt(selectedLocaleButton?.Button);
        menu.Open();
    }

    protected override void OnFirstFrame()
    {
        foreach (string code in Engine.Phrasebook.Languages.Where(localizationData.IsLanguageAvailable))
        {
            LocaleButton button = localeButtonPrefab.Copy(languageButtonsParent);
            button.Setup(code, localizationData.GetDisplayDataOfLocale(code), Choose);
            button.Button.Navigation = NavigationMode.Explicit;
            languageButtons.Add(button);
        }

        // Puts the back button behind its siblings, to match its place at the end of the linked
        // column.
        backButton.Scenelet.MoveToEnd();
        VerticalLinks.Join([.. languageButtons.Select(button => button.Button), backButton]);
        FindCurrentLanguageButton();
    }

    /// <summary>
    /// Without a match the earlier button is kept; before the first frame the list is empty, so the
    /// result can still be null.
    /// </summary>
    private void FindCurrentLanguageButton() => selectedLocaleButton =
        languageButtons.FindLast(button => button.Code == Engine.Phrasebook.Language) ?? selectedLocaleButton;

    private void Choose(string code)
    {
        Engine.Phrasebook.Language = code;
        KelmLocalization.ExecuteOnLanguageChangedEvent();
        menu.Close();
    }
}
