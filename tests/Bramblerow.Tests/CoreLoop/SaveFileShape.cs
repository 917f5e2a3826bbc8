using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramblerow.Tests;

/// <summary>
/// The save file's format, written out as a sample: every member in its place, with a value of its kind. A string
/// stands for any string, 0 for any whole number, 0.5 for any number, true for either truth value, and an array's
/// one item for each of the items that a file has there.
/// </summary>
public static class SaveFileShape
{
    private const string Sample = """
        {
          "version": "",
          "player": { "locationId": "", "position": { "x": 0.5, "y": 0.5 } },
          "rooms": [{ "id": "", "timeState": 0 }],
          "stickers": [
            { "stickerId": "", "entityId": "", "modified": true, "state": 0, "inStickerMode": true, "locationId": "",
              "position": { "x": 0.5, "y": 0.5 } }
          ],
          "collection": { "stickerIds": [""] },
          "quests": { "conditionKeys": [""], "completedQuestIds": [""] },
          "entitiesStates": [{ "id": "", "stateKeys": [""], "modified": true }]
        }
        """;

    /// <summary>Fails, naming the first member that is out of place or of the wrong kind.</summary>
    public static void AssertFits(JsonNode save) => AssertFits(JsonNode.Parse(Sample), save, "save");

    private static void AssertFits(JsonNode? sample, JsonNode? found, string where)
    {
        switch (sample)
        {
            case JsonObject members:
                JsonObject record = Assert.IsType<JsonObject>(found);
                string names = string.Join(' ', members.Select(member => member.Key));
                string foundNames = string.Join(' ', record.Select(member => member.Key));
                Assert.True(names == foundNames, $"{where} holds \"{foundNames}\" where \"{names}\" belong.");
                foreach ((string name, JsonNode? value) in members)
                {
                    AssertFits(value, record[name], $"{where}.{name}");
                }

                break;
            case JsonArray items:
                JsonArray array = Assert.IsType<JsonArray>(found);
                for (int i = 0; i < array.Count; i++)
                {
                    AssertFits(items[0], array[i], $"{where}[{i}]");
                }

                break;
            default:
                string written = found?.ToJsonString() ?? "null";
                Assert.True(IsOfKind(sample.OrMissing(), found), $"{where} is {written}, not a value like {sample}.");
                break;
        }
    }

    private static bool IsOfKind(JsonNode sample, JsonNode? found) =>
        (sample.GetValueKind(), found?.GetValueKind()) switch
        {
            (JsonValueKind.String, JsonValueKind.String) => true,
            (JsonValueKind.True, JsonValueKind.True or JsonValueKind.False) => true,
            (JsonValueKind.Number, JsonValueKind.Number) => !IsWhole(sample) || IsWhole(found.OrMissing()),
            _ => false,
        };

    private static bool IsWhole(JsonNode number) => number.AsValue().TryGetValue(out int _);
}
