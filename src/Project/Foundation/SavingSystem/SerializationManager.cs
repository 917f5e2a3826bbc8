/*
 * Fixes the path and the format of the save, so that SaveManager deals only in SaveData. Reading,
 * writing and the check for a file go through SerializationMethod, while Delete goes straight to
 * Engine.Data. A null from Load is passed on, and SaveManager answers it with a new SaveData.
 */
namespace Project.SavingSystem;

/// <summary>The game's one save file.</summary>
public static class SerializationManager
{
    private const string SAVES_FOLDER_NAME = "saves";
    private const string FILE_EXTENSION = "save";

    public static ISerializationMethod SerializationMethod { get; } = new KreoJsonSerialization();

    public static string GetSavePath() => Engine.Data.PathOf(SAVES_FOLDER_NAME, $"data.{FILE_EXTENSION}");

    public static bool HasSaveFile() => SerializationMethod.SaveFileExists(GetSavePath());

    public static bool Save(SaveData? saveData)
    {
        if (saveData is null)
        {
            return false;
        }

        if (IsDifferentGameVersion(saveData))
        {
            saveData.version = App.Version;
        }

        return SerializationMethod.Save(saveData, GetSavePath());
    }

    public static SaveData? Load(string path) => SerializationMethod.Load(path);

    public static void Delete() => Engine.Data.Delete(GetSavePath());

    private static bool IsDifferentGameVersion(SaveData saveData) =>
        saveData.version.Length > 0 && saveData.version != App.Version;
}
