using System.IO;
using System.Reflection;
using System.Text.Json;

namespace Kreo.Localization;

/// <summary>
/// Every text of the game in every language it speaks. Texts come from JSON tables that map a term to its
/// translations: <c>{ "UI/play": { "en": "Play", "es": "Jugar" } }</c>.
/// </summary>
public sealed class Phrasebook
{
    private const string LanguageKey = "Language";

    private readonly Keystash preferences;
    private readonly Dictionary<string, Dictionary<string, string>> terms = [];

    internal Phrasebook(Keystash preferences) => this.preferences = preferences;

    /// <summary>The codes of the languages on offer. The first is spoken until the player chooses another.</summary>
    public IReadOnlyList<string> Languages { get; set; } = ["en"];

    /// <summary>The code of the language being spoken. The choice is remembered.</summary>
    public string Language
    {
        get
        {
            string chosen = preferences.Get(LanguageKey, "");
            return Languages.Contains(chosen) ? chosen : Languages[0];
        }

        set => preferences.Set(LanguageKey, value);
    }

    public IReadOnlyCollection<string> Terms => terms.Keys;

    /// <summary>The text of a term in the language being spoken, or null if it has none.</summary>
    public string? Find(string term) => Find(term, Language);

    public string? Find(string term, string language) => terms.GetValueOrDefault(term)?.GetValueOrDefault(language);

    /// <summary>Adds each JSON file embedded in an assembly under a name that begins with the prefix.</summary>
    public void AddTables(Assembly assembly, string prefix)
    {
        IOrderedEnumerable<string> names = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        foreach (string name in names)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
            AddTable(name, reader.ReadToEnd());
        }
    }

    /// <summary>Adds one table. Faults are logged under its name, and a term given twice keeps its first text.</summary>
    public void AddTable(string name, string json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            foreach (JsonProperty term in Json.Members(document.RootElement))
            {
                if (!terms.TryAdd(term.Name, Translations(term.Value)))
                {
                    Log.Error($"{name} defines the term {term.Name} a second time.");
                }
            }
        }
        catch (JsonException fault)
        {
            Log.Error($"{name} is not a table of texts: {fault.Message}");
        }
    }

    private static Dictionary<string, string> Translations(JsonElement term)
    {
        var texts = new Dictionary<string, string>();
        foreach (JsonProperty text in Json.Members(term))
        {
            texts[text.Name] = text.Value.ValueKind == JsonValueKind.String
                ? text.Value.ToString()
                : throw Json.Misfit(text.Value, "a text");
        }

        return texts;
    }
}
