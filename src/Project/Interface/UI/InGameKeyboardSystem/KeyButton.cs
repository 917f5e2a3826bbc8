/*
 * Shows one KeyData and passes clicks on to the keyboard. InGameKeyboard copies the key, calls
 * Setup on it and refreshes its text at each opening. A click before Setup does nothing, as there
 * is no keyboard yet.
 */
namespace Project.UI.InGameKeyboardSystem;

/// <summary>One key of the on-screen keyboard.</summary>
public sealed class KeyButton : Component
{
    public required UiRect rectTransform;
    public required Label label;
    public required UiImage image;

    private InGameKeyboard? keyboard;

    /// <summary>
    /// Looked up on first use and then kept, so it works whichever of OnCreate and SetupNavigation
    /// asks first.
    /// </summary>
    public Button Button => field ??= Scenelet.Require<Button>();

    public KeyData Data { get; private set; } = new();

    public void Setup(InGameKeyboard owner, KeyData data)
    {
        keyboard = owner;
        Data = data;
        label.Text = data.DisplayText;
        label.IsEnabled = data.DisplayTextEnabled;
        image.Sprite = data.Sprite;
        image.IsEnabled = data.DisplaySpriteEnabled;
        Scenelet.Name = "KeyButton_" + data.DisplayText;
        // Multiplies the present size, so Setup must run only once on a copy: a second run with 2
        // would make the key four times as wide.
        rectTransform.Size *= new Vector2(data.SizeMultiplier, 1);
        RefreshLocalizationTexts();
    }

    public void RefreshLocalizationTexts()
    {
        if (Data.IsDisplayTextLocalizationKey)
        {
            // Translates from Data and not from the label, which may already hold a translation.
            label.Text = KelmLocalization.GetTranslation(TextCategories.UI, Data.DisplayText);
        }
    }

    protected override void OnCreate() => Button.onClick.Add(RunFunction);

    private void RunFunction()
    {
        switch (Data.Function)
        {
            case KeyFunction.TextKey:
                keyboard?.AddText(Data.KeyValue);
                break;
            case KeyFunction.BackspaceKey:
                keyboard?.Backspace();
                break;
            case KeyFunction.EnterKey:
                keyboard?.Enter();
                break;
            case KeyFunction.Clear:
                keyboard?.Clear();
                break;
            case KeyFunction.Back:
                keyboard?.Back();
                break;
        }
    }
}
