/*
 * Holds one language code and hands it to the callback given in Setup when its button is pressed.
 */
namespace Project.UI.Menus.Languages;

/// <summary>One language in the languages window, under its own name.</summary>
public sealed class LocaleButton : Component
{
    public required Label label;

    private Action<string>? onPressedCallback;

    public Button Button => field ??= Scenelet.Require<Button>();

    public string Code { get; private set; } = "";

    public void Setup(string code, LanguageDisplayData displayData, Action<string> callback)
    {
        Code = code;
        onPressedCallback = callback;
        label.Text = displayData.DisplayName;
    }

    /// <summary>
    /// Reads the callback and Code at the moment of the press, so Setup may come later than this.
    /// </summary>
    protected override void OnCreate() => Button.onClick.Add(() => onPressedCallback?.Invoke(Code));
}
