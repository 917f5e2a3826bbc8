/*
 * Keeps preferences in a dictionary that is read from one JSON file on first use and then serves
 * every Get. A change alters only memory and starts a countdown; Step runs it down in real
 * seconds, and Flush then writes the whole dictionary. Calling Flush directly writes a pending
 * change without waiting.
 */
using System.Text.Json;

namespace Kreo.Storage;

/// <summary>The player's preferences: numbers and strings by key, kept from one run to the next.</summary>
public sealed class Keystash
{
    // A slider sets its value on every frame of a drag; the disk hears of it once the hand is still.
    private const float QuietSeconds = 0.5f;

    private readonly DataFolder folder;
    private readonly string path;
    /// <summary>
    /// Null when nothing is pending. Arithmetic on null stays null and its comparison with 0 is
    /// false, so Step then does nothing.
    /// </summary>
    private float? secondsToWrite;

    internal Keystash(DataFolder folder)
    {
        this.folder = folder;
        path = folder.PathOf("preferences.json");
    }

    /// <summary>
    /// A missing or unreadable file yields an empty dictionary, which is kept, so the file is not
    /// read again.
    /// </summary>
    private Dictionary<string, object> Values => field ??= folder.Read(path, Parse) ?? [];

    /// <summary>
    /// Accepts an int too, because 3f is written as 3 and Parse brings that back as an int.
    /// </summary>
    public float Get(string key, float fallback) => Values.GetValueOrDefault(key) switch
    {
        float number => number,
        int number => number,
        _ => Otherwise(key, fallback),
    };

    public int Get(string key, int fallback) => Values.GetValueOrDefault(key) as int? ?? Otherwise(key, fallback);

    public string Get(string key, string fallback) =>
        Values.GetValueOrDefault(key) as string ?? Otherwise(key, fallback);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (Values.Remove(key))
        {
            secondsToWrite = QuietSeconds;
        }
    }

    internal void Step(float realSeconds)
    {
        secondsToWrite -= realSeconds;
        if (secondsToWrite <= 0)
        {
            Flush();
        }
    }

    internal void Flush()
    {
        if (secondsToWrite is not null)
        {
            secondsToWrite = null;
            folder.Write(path, Json.Compose(WriteValues, indented: true));
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (JsonProperty member in Json.Members(document.RootElement))
        {
            JsonElement json = member.Value;
            // The int test comes first: 3 becomes an int, 2.5 a float. Any other kind, such as
            // true or null, throws, and DataFolder.Read then treats the whole file as damaged.
            values[member.Name] = json.ValueKind switch
            {
                JsonValueKind.String => json.ToString(),
                JsonValueKind.Number when json.TryGetInt32(out int whole) => whole,
                JsonValueKind.Number when float.IsFinite(json.GetSingle()) => json.GetSingle(),
                _ => throw Json.Misfit(json, "a number or a string"),
            };
        }

        return values;
    }

    /// <summary>
    /// Tells an absent key, which is normal and silent, from one holding another type, which is
    /// logged.
    /// </summary>
    private T Otherwise<T>(string key, T fallback)
    {
        if (Values.ContainsKey(key))
        {
            Log.Warning($"The preference {key} in {path} is of the wrong type, so its default is used.");
        }

        return fallback;
    }

    private void Store(string key, object value)
    {
        Values[key] = value;
        // Restarts the full wait: a second change after 0.4 seconds puts the write off to 0.9.
        secondsToWrite = QuietSeconds;
    }

    private void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach ((string? key, object? value) in Values)
        {
            writer.WritePropertyName(key);
            Json.Write(writer, value);
        }

        writer.WriteEndObject();
    }
}
