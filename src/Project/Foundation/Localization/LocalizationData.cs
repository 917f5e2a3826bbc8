namespace Project.Localization;

/// <summary>The languages on offer: one entry for each that the phrasebook has.</summary>
public sealed class LocalizationData : DataAsset
{
    public required LanguageDisplayData[] localeDisplayData;

    private Dictionary<string, LanguageDisplayData>? localeDisplayDataLookup;

    public bool IsLanguageAvailable(string code) => GetDisplayDataOfLocale(code).Enabled;

    public LanguageDisplayData GetDisplayDataOfLocale(string code)
    {
        localeDisplayDataLookup ??= localeDisplayData.ToDictionary(language => language.Code);
        return localeDisplayDataLookup[code];
    }
}
