/*
 * Handles the file side of saving and leaves the conversion between SaveData and JSON to
 * subclasses through ToJson and FromJson.
 */
using System.IO;

namespace Project.SavingSystem;

/// <summary>Keeps a save as indented JSON text.</summary>
public abstract class BaseJsonSerialization : ISerializationMethod
{
    public bool Save(SaveData saveData, string path) => Engine.Data.Write(path, ToJson(saveData, prettyPrint: true));

    public bool SaveFileExists(string path) => File.Exists(path);

    /// <summary>
    /// A missing file is not a failure: it gives a new SaveData marked with the running version.
    /// Callers must still allow for null when a file exists.
    /// </summary>
    public SaveData? Load(string path) =>
        SaveFileExists(path) ? Engine.Data.Read(path, FromJson) : new SaveData { version = App.Version };

    protected abstract string ToJson(SaveData saveData, bool prettyPrint);

    protected abstract SaveData FromJson(string json);
}
