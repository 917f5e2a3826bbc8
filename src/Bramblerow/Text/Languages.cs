namespace Bramblerow;

public static class Languages
{
    /// <summary>Every text in this folder is written in each of these. A new player hears the first.</summary>
    public static LocalizationData Offered { get; } = new()
    {
        localeDisplayData = [new("English", "en"), new("Español", "es"), new("Français", "fr")],
    };
}
