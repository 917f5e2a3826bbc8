namespace Project.Localization;

/// <summary>Looks up every text the player reads. A missing one shows as a message that names its key.</summary>
public static class KelmLocalization
{
    private const string KEY_CODE_TEXT = "{KEY}";
    private const string TRANSLATION_NOT_FOUND_TEXT = "No traslation found for key: {KEY}";

    static KelmLocalization() => Engine.ForgetAtShutdown(() => onLanguageChanged = null);

    public static event Action? onLanguageChanged;

    public static string GetTranslation(string category, string key, bool ignoreError = true)
    {
        if (Engine.Phrasebook.Find($"{category}/{key}") is { } text)
        {
            return text;
        }

        string message = TRANSLATION_NOT_FOUND_TEXT.Replace(KEY_CODE_TEXT, key, StringComparison.Ordinal);
        if (!ignoreError)
        {
            Log.Error(message);
        }

        return message;
    }

    public static void ExecuteOnLanguageChangedEvent() => onLanguageChanged?.Invoke();
}
