/*
 * Supplies BaseJsonSerialization with its two text conversions by passing both directions to Json.
 */
namespace Project.SavingSystem;

public sealed class KreoJsonSerialization : BaseJsonSerialization
{
    protected override string ToJson(SaveData saveData, bool prettyPrint) => Json.Write(saveData, prettyPrint);

    protected override SaveData FromJson(string json) => Json.Read<SaveData>(json);
}
